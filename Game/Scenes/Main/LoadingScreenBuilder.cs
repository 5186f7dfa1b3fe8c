/*
 * Assembles the loading screen object by object and returns it inactive, with one
 * InitializationView holding the parts that change during start-up. The canvas group on the root
 * fades the whole screen, while a second group on the bottom part governs only the bar, percentage
 * and notice, so the title can show without them. Construction runs from parents to children, and
 * the view comes last because it takes references to finished parts.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The start-up loading screen: background, title, a bottom part with the bar, its percentage and the taking-long notice.</summary>
public static class LoadingScreenBuilder
{
    public static InitializationView Build()
    {
        var canvasGo = GameObject.CreateUI("Loading Canvas");
        // Order 100 puts this canvas over the system popups at 40 and the developer overlays at
        // 90.
        canvasGo.AddComponent<Canvas>(c => c.SortingOrder = 100);
        var fade = canvasGo.AddComponent<CanvasGroup>();
        canvasGo.SetActive(false);
        var fadeIn = canvasGo.AddComponent<NoAnimation>();
        // The target is the root group, so background, title and bottom part fade from 1 to 0
        // together.
        var fadeOut = canvasGo.AddComponent<CanvasGroupAlphaAnimation>(a =>
        {
            a.target = fade;
            a.start = 1f;
            a.end = 0f;
            a.time = 0.35f;
        });

        var background = GameObject.CreateUI("Background", canvasGo.Transform);
        background.RectTransform!.Stretch();
        background.AddComponent<Image>(i => i.Color = Color.FromHex("#1F2A44"));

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
        // Localization starts after this screen is built, so the label holds the literal text
        // above until the key is resolved.
        title.AddComponent<LocalizedLabel>(l => l.text = new LocalizedString("game.title"));

        var bottom = GameObject.CreateUI("Bottom", canvasGo.Transform);
        // The pivot is the centre, so the part spans 110 to 410 units above the bottom edge (260
        // minus and plus half of 300).
        bottom.RectTransform!.Place(new Vector2(0.5f, 0f), new Vector2(0, 260), new Vector2(860, 300), new Vector2(0.5f, 0.5f));
        // Hidden until the start-up step that settles consent switches the screen to its loading state.
        var group = bottom.AddComponent<CanvasGroup>(g => g.Alpha = 0f);

        var barBack = GameObject.CreateUI("Bar", bottom.Transform);
        barBack.RectTransform!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(800, 56), new Vector2(0.5f, 0.5f));
        barBack.AddComponent<Image>(i =>
        {
            i.Shape = ImageShape.RoundedRectangle;
            // Half of the 56-unit height, which makes the ends full semicircles; change both
            // together.
            i.CornerRadius = 28;
            i.Color = Color.FromHex("#0E1424");
        });
        var fillArea = GameObject.CreateUI("Fill Area", barBack.Transform);
        // The inset of 6 on each side leaves the fill 44 units high, hence its radius of 22, half
        // of that.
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

        var percent = GameObject.CreateUI("Percent", bottom.Transform);
        percent.RectTransform!.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(400, 80), new Vector2(0.5f, 0.5f));
        var percentLabel = percent.AddComponent<TextLabel>(t =>
        {
            t.Text = "0%";
            t.FontSize = 56;
            t.Color = Color.White;
        });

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
        // Hidden separately from its group: the notice shows only when this object is active and
        // the bottom group's alpha is above 0.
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
