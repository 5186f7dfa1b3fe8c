/*
 * Assembles the loading screen from code and returns the InitializationView that drives it. Build
 * creates the canvas and switches it off at once, then adds the gradient, the title with its
 * emblem, and the bottom group with the bar, caption, percentage and delay notice. The view is
 * added last, on the canvas object itself, because it needs references to the finished parts.
 * Build does not switch the canvas back on, so the screen has to be activated through the returned
 * view's object.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The start-up loading screen: background, title, a bottom part with the bar, its percentage and the taking-long notice.</summary>
public static class LoadingScreenBuilder
{
    /// <summary>The screen's deepest colour; the desktop window is cleared to it before the first frame.</summary>
    public static readonly Color BackgroundColor = Color.FromHex("#141B2E");
    private static readonly Color GradientTop = Color.FromHex("#33508C");

    /// <summary>Bands from the top, each a little darker, over the flat background: a sky-like fall of light.</summary>
    private static void Gradient(Transform background)
    {
        // Must stay at 2 or more, since the blend below divides by bands - 1.
        const int bands = 64;
        for (int i = 0; i < bands; i++)
        {
            // Dividing by bands - 1 makes t run from exactly 0 to exactly 1, so the last band has
            // the background colour and meets it without an edge.
            float t = i / (float)(bands - 1);
            var band = GameObject.CreateUI("Band", background);
            var rt = band.RectTransform!;
            // Anchors are fractions of the height, so the bands fit any screen size. Band 0 spans
            // 63/64 to 1, and band 63 spans 0 to 1/64.
            rt.AnchorMin = new Vector2(0, 1f - (i + 1) / (float)bands);
            rt.AnchorMax = new Vector2(1, 1f - i / (float)bands);
            // Makes each band 2 units taller than its anchors, so neighbours overlap instead of
            // leaving hairline gaps between them.
            rt.SizeDelta = new Vector2(0, 2);
            // Squaring t holds the light colour longer near the top: at band 32, t is about 0.51
            // but the blend has gone only about 0.26 of the way.
            var c = Color.Lerp(GradientTop, BackgroundColor, t * t);
            band.AddComponent<Image>(im => { im.Color = c; im.RaycastTarget = false; });
        }
    }

    /// <summary>Above the title: two of the game's round creatures facing each other over a coin.</summary>
    private static void Emblem(Transform title)
    {
        var emblem = GameObject.CreateUI("Emblem", title);
        // Hangs from the title's top edge, so it follows the title. Its centre is 190 above that
        // edge and its height 300, which puts its lower side 40 above the title's box.
        emblem.RectTransform!.Place(new Vector2(0.5f, 1f), new Vector2(0, 190), new Vector2(700, 300), new Vector2(0.5f, 0.5f));
        // At 190 either side and 230 wide, the bodies leave a gap of 150 in the middle for the
        // coin.
        Face(emblem.Transform, new Vector2(-190, 0), Color.FromHex("#4FC3F7"), lookRight: true);
        Face(emblem.Transform, new Vector2(190, 0), Color.FromHex("#F0645A"), lookRight: false);
        CoinCounterSetup.Coin(emblem.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, -40), 120f);
    }

    private static void Face(Transform parent, Vector2 at, Color color, bool lookRight)
    {
        var edge = new Color(color.R * 0.55f, color.G * 0.55f, color.B * 0.55f);
        var body = UiKit.Disc(parent, "Creature", at, new Vector2(230, 210), color, edge, 8f);
        // The gaze comes from shifting the features: eyes and mouth move by look, pupils by twice
        // that. Looking right, the left eye sits at -45 + 14 = -31 and its pupil at -45 + 28 =
        // -17.
        float look = lookRight ? 14f : -14f;
        foreach (float x in new[] { -45f, 45f })
        {
            UiKit.Disc(body.Transform, "Eye", new Vector2(x + look, 25), new Vector2(54, 60), Color.White);
            UiKit.Disc(body.Transform, "Pupil", new Vector2(x + look * 2, 22), new Vector2(28, 34), Color.FromHex("#0E1424"));
        }
        UiKit.Disc(body.Transform, "Mouth", new Vector2(look, -50), new Vector2(60, 22), Color.FromHex("#0E1424").WithAlpha(0.8f));
    }

    public static InitializationView Build()
    {
        var canvasGo = GameObject.CreateUI("Loading Canvas");
        // Higher than the tutorial's 15 and the system pop-ups' 40, so the loading screen covers
        // both.
        canvasGo.AddComponent<Canvas>(c => c.SortingOrder = 100);
        var fade = canvasGo.AddComponent<CanvasGroup>();
        // Switched off before the children and the remaining components are added, so nothing runs
        // on a half-built screen.
        canvasGo.SetActive(false);
        // The screen appears at once, without a fade that would reveal what lies behind it; only
        // leaving is animated, through the canvas group's alpha.
        var fadeIn = canvasGo.AddComponent<NoAnimation>();
        var fadeOut = canvasGo.AddComponent<CanvasGroupAlphaAnimation>(a =>
        {
            a.target = fade;
            a.start = 1f;
            a.end = 0f;
            a.time = 0.35f;
        });

        var background = GameObject.CreateUI("Background", canvasGo.Transform);
        background.RectTransform!.Stretch();
        background.AddComponent<Image>(i => i.Color = BackgroundColor);
        Gradient(background.Transform);

        var title = GameObject.CreateUI("Title", canvasGo.Transform);
        title.RectTransform!.Place(new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(1000, 260), new Vector2(0.5f, 0.5f));
        title.AddComponent<TextLabel>(t =>
        {
            t.Text = "Sorvanta";
            t.FontSize = 170;
            t.Color = Color.FromHex("#FFD45C");
            t.OutlineColor = Color.FromHex("#0E1424");
            t.OutlineWidth = 8;
        });
        title.AddComponent<LocalizedLabel>(l => l.text = new LocalizedString("game.title"));
        Emblem(title.Transform);

        var bottom = GameObject.CreateUI("Bottom", canvasGo.Transform);
        bottom.RectTransform!.Place(new Vector2(0.5f, 0f), new Vector2(0, 260), new Vector2(860, 300), new Vector2(0.5f, 0.5f));
        // Hidden until the start-up step that settles consent switches the screen to its loading state.
        var group = bottom.AddComponent<CanvasGroup>(g => g.Alpha = 0f);

        var barBack = GameObject.CreateUI("Bar", bottom.Transform);
        barBack.RectTransform!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(800, 56), new Vector2(0.5f, 0.5f));
        barBack.AddComponent<Image>(i =>
        {
            i.Shape = ImageShape.RoundedRectangle;
            i.CornerRadius = 28;
            i.Color = Color.FromHex("#0E1424");
        });
        var fillArea = GameObject.CreateUI("Fill Area", barBack.Transform);
        // The inset of 6 on each side turns the 800 by 56 bar into an area of 788 by 44. The radii
        // follow from the heights: 28 is half of 56, and 22 is half of 44, so bar and fill both
        // have round ends.
        fillArea.RectTransform!.Stretch(inset: 6);
        var fill = GameObject.CreateUI("Fill", fillArea.Transform);
        fill.RectTransform!.Stretch();
        fill.AddComponent<Image>(i =>
        {
            i.Shape = ImageShape.RoundedRectangle;
            i.CornerRadius = 22;
            i.Color = Color.FromHex("#6FD17A");
        });
        var slider = barBack.AddComponent<Slider>(s => s.FillRect = fill.RectTransform);

        var caption = GameObject.CreateUI("Caption", bottom.Transform);
        // The pivot on the left edge at x = -400 lines the caption up with the left end of the 800
        // wide bar. The percentage mirrors this with a right pivot at x = 400.
        caption.RectTransform!.Place(new Vector2(0.5f, 0.5f), new Vector2(-400, 80), new Vector2(560, 80), new Vector2(0f, 0.5f));
        caption.AddComponent<TextLabel>(t =>
        {
            t.Text = "";
            t.FontSize = 48;
            t.Bold = false;
            t.Alignment = TextAlignment.Left;
            t.Color = new Color(1, 1, 1, 0.85f);
        });
        caption.AddComponent<LocalizedLabel>(l => l.text = new LocalizedString("loading.default"));

        var percent = GameObject.CreateUI("Percent", bottom.Transform);
        percent.RectTransform!.Place(new Vector2(0.5f, 0.5f), new Vector2(400, 80), new Vector2(300, 80), new Vector2(1f, 0.5f));
        var percentLabel = percent.AddComponent<TextLabel>(t =>
        {
            t.Text = "0%";
            t.FontSize = 56;
            t.Alignment = TextAlignment.Right;
            t.Color = Color.White;
        });

        // Hidden in two ways: its own object is off until the view turns it on, and as a child of
        // the bottom part it also follows that group's alpha.
        var takingLong = GameObject.CreateUI("Taking Long", bottom.Transform);
        takingLong.RectTransform!.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -80), new Vector2(860, 70), new Vector2(0.5f, 0.5f));
        takingLong.AddComponent<TextLabel>(t =>
        {
            t.Text = "This is taking longer than usual...";
            t.FontSize = 40;
            t.Bold = false;
            t.Color = new Color(1, 1, 1, 0.8f);
        });
        takingLong.AddComponent<LocalizedLabel>(l => l.text = new LocalizedString("loading.taking-long"));
        takingLong.SetActive(false);

        return canvasGo.AddComponent<InitializationView>(v =>
        {
            v.goTitle = title;
            v.textProgress = percentLabel;
            v.sliderFill = slider;
            v.animationIn = fadeIn;
            v.animationOut = fadeOut;
            v.cgBtm = group;
            v.goTakingLong = takingLong;
        });
    }
}
