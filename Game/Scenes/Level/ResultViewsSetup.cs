using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Animation;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The two level result screens on their own canvas, listed by the gameplay scene's view holder: a
/// popup with the title on a ribbon, the screen's character, the coins earned as a pile with their
/// figure and, after a win, the way to the next unlock and the point badges of the leaderboard event
/// and the royal pass; "Continue" closes it. Above the screens and below the coin counter, so flying
/// coins land on a counter that is in view.
/// </summary>
public static class ResultViewsSetup
{
    public const int SortingOrder = 20;
    public static readonly Color EventColor = Color.FromHex("#4C8DF6");
    public static readonly Color PassColor = Color.FromHex("#B36BF0");

    public static (LevelSuccessView success, LevelFailView fail) Build(GamePorts ports)
    {
        var canvas = UiKit.Canvas("Result Views Canvas", SortingOrder);
        var (success, bar) = BuildSuccess(canvas.Transform);
        var fail = BuildFail(canvas.Transform);
        foreach (var view in new LevelResultView[] { success, fail })
        {
            view.services = ports.levelResults;
        }
        success.featureUnlockView = bar;
        canvas.AddComponent<ViewHolder>(h => h.listView = [success, fail]);
        return (success, fail);
    }

    private static (LevelSuccessView view, FeatureUnlockView bar) BuildSuccess(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<LevelSuccessView>(canvas, "LevelSuccessView", "result.success-title", new Vector2(PanelWidth, 1120));
        Stack(panel);
        view.anim = Character(panel, Color.FromHex("#FFC83D"), happy: true);
        (view.textCoins, view.imageCoins) = Coins(panel);
        // The stack places these: their positions are the layout's.
        view.doubleCoinButton = DoubleCoinSetup.Build(panel, 0, view.textCoins, view.imageCoins);
        var bar = FeatureUnlockSetup.Build(panel, 0);
        var (goEvent, textEvent) = Badge(panel, "LeaderboardEvent", "result.event", EventColor);
        var (goPass, textPass) = Badge(panel, "RoyalPass", "result.pass", PassColor);
        view.goLeaderboardEvent = goEvent;
        view.textLeaderboardEvent = textEvent;
        view.goRoyalPass = goPass;
        view.textRoyalPass = textPass;
        SystemViewKit.Button(panel, "Continue", Vector2.Zero, ContinueSize, "result.continue", view.OnCloseClick, UiKit.Positive);
        return (view, bar);
    }

    private static LevelFailView BuildFail(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<LevelFailView>(canvas, "LevelFailView", "result.fail-title", new Vector2(PanelWidth, 960));
        Stack(panel);
        view.anim = Character(panel, Color.FromHex("#6EC6FF"), happy: false);
        (view.textCoins, view.imageCoins) = Coins(panel);
        view.doubleCoinButton = DoubleCoinSetup.Build(panel, 0, view.textCoins, view.imageCoins);
        SystemViewKit.Button(panel, "Continue", Vector2.Zero, ContinueSize, "result.continue", view.OnCloseClick);
        return view;
    }

    public const float PanelWidth = 900f;
    public const float StackSpacing = 36f;
    public const float TopPadding = 40f;
    public const float BannerWidth = 860f;
    public const float TitleSize = 76f;

    /// <summary>Height of the title's row in the stack: the ribbon's band; its tails reach lower, beside the character.</summary>
    public const float TitleRowHeight = 170f;
    private static readonly Vector2 ContinueSize = new(560, 140);

    /// <summary>
    /// The panel stacks its parts top to bottom and takes their height, so a hidden part (a points
    /// badge of a feature that is not running) leaves no gap. Opaque: the board's labels showed through.
    /// </summary>
    private static void Stack(Transform panel)
    {
        var image = panel.GameObject.GetComponent<Image>()!;
        image.Color = image.Color.WithAlpha(1f);
        TitleOnBanner(panel);
        panel.GameObject.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Padding = new Padding(0, 0, TopPadding, 56);
            g.Spacing = StackSpacing;
            g.ChildAlignment = TextAlignment.Top;
        });
        panel.GameObject.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
    }

    /// <summary>
    /// The popup's title stands on the ribbon, which the stack leaves where it is: laid behind the title's
    /// row (drawn first), its tails reaching out to the panel's sides like a ribbon across a card.
    /// </summary>
    private static void TitleOnBanner(Transform panel)
    {
        var title = (RectTransform)panel.Find("Title")!;
        title.SetSizeWithCurrentAnchors(RectAxis.Vertical, TitleRowHeight);
        title.SetSizeWithCurrentAnchors(RectAxis.Horizontal, BannerWidth * PictureBanner.TextArea.X);
        var label = title.GameObject.GetComponent<TextLabel>()!;
        label.FontSize = TitleSize;
        PictureBanner.Style(label, TitleSize);
        // The row's middle, under the stack's top padding, is the band's middle.
        float rowCentre = -(TopPadding + TitleRowHeight / 2f);
        var banner = PictureBanner.Ribbon(panel, "Banner", new Vector2(0.5f, 1f), new Vector2(0, rowCentre - BannerWidth / PictureBanner.Aspect * PictureBanner.BandLift), BannerWidth);
        banner.AddComponent<LayoutElement>(e => e.ignoreLayout = true);
        banner.Transform.SetSiblingIndex(title.GetSiblingIndex());
    }

    /// <summary>A round drawn creature, smiling or sad, that pops up and breathes.</summary>
    private static Animator Character(Transform panel, Color color, bool happy)
    {
        var stage = UiKit.Rect("Character", panel, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(300, 300), new Vector2(0.5f, 0.5f));
        // A soft halo sets the character off the panel.
        UiKit.Disc(stage.Transform, "Halo", Vector2.Zero, new Vector2(300, 300), color.WithAlpha(0.16f));
        UiKit.Disc(stage.Transform, "Halo Inner", Vector2.Zero, new Vector2(250, 250), color.WithAlpha(0.14f));
        var body = UiKit.Rect("Body", stage.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260, 240), new Vector2(0.5f, 0.5f));
        var edge = new Color(color.R * 0.6f, color.G * 0.6f, color.B * 0.6f);
        UiKit.Disc(body.Transform, "Skin", Vector2.Zero, new Vector2(260, 240), color, edge, 8f);
        foreach (float x in new[] { -55f, 55f })
        {
            UiKit.Disc(body.Transform, "Eye", new Vector2(x, 30), new Vector2(46, happy ? 52 : 40), UiKit.TextDark);
            UiKit.Disc(body.Transform, "Glint", new Vector2(x + 9, 42), new Vector2(14, 14), Color.White);
            if (happy) UiKit.Disc(body.Transform, "Cheek", new Vector2(x * 1.6f, -25), new Vector2(40, 22), Color.FromHex("#FF8FA3").WithAlpha(0.8f));
        }
        if (happy)
        {
            // A smile: a dark disc whose top a disc of skin covers.
            UiKit.Disc(body.Transform, "Mouth", new Vector2(0, -48), new Vector2(100, 56), UiKit.TextDark);
            UiKit.Disc(body.Transform, "Lip", new Vector2(0, -34), new Vector2(112, 44), color);
        }
        else
        {
            var mouth = UiKit.Rect("Mouth", body.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, -55), new Vector2(70, 14), new Vector2(0.5f, 0.5f));
            mouth.AddComponent<Image>(i =>
            {
                i.Shape = ImageShape.RoundedRectangle;
                i.CornerRadius = 7f;
                i.Color = UiKit.TextDark;
                i.RaycastTarget = false;
            });
        }
        if (!happy) UiKit.Disc(body.Transform, "Tear", new Vector2(-62, -12), new Vector2(18, 30), Color.FromHex("#BFE9FF"));

        var pose = stage.AddComponent<ResultCharacterPose>(p => p.body = body.RectTransform);
        return stage.AddComponent<Animator>(a =>
        {
            a.Pose = pose;
            a.Controller = new AnimatorController
            {
                name = "ResultCharacter",
                defaultState = ResultCharacterPose.InState,
                states =
                [
                    new AnimatorStateData { name = ResultCharacterPose.InState, length = 0.5f, next = LevelResultView.IdleState },
                    new AnimatorStateData { name = LevelResultView.IdleState, length = 1.6f, loop = true },
                ],
            };
        });
    }

    public static readonly Vector2 CoinsSize = new(600, 190);
    public const float PileSize = 190f;

    /// <summary>The coins earned: their pile (its size follows the amount) over the end of a dark pill that holds the figure.</summary>
    private static (TextLabel[] texts, Image pile) Coins(Transform panel)
    {
        var row = UiKit.Rect("Coins", panel, new Vector2(0.5f, 1f), Vector2.Zero, CoinsSize, new Vector2(0.5f, 0.5f));
        var pill = UiKit.Rect("Pill", row.Transform, new Vector2(1, 0.5f), Vector2.Zero, new Vector2(CoinsSize.X - PileSize / 2, 120), new Vector2(1, 0.5f));
        UiKit.Panel(pill, UiKit.TextDark.WithAlpha(0.7f), radius: 60f, edge: false).RaycastTarget = false;
        var pile = Pictures.Image(row.Transform, "Pile", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(PileSize, PileSize), CoinSystem.Instance.rewardConfig?.sprite);
        var amount = UiKit.Rect("Amount", pill.Transform, new Vector2(1, 0.5f), new Vector2(-30, 0), new Vector2(CoinsSize.X - PileSize - 50, 110), new Vector2(1, 0.5f));
        var text = UiKit.Label(amount, "0", 84f, CoinCounterSetup.CoinColor);
        text.OutlineColor = UiKit.TextDark;
        text.OutlineWidth = 6f;
        text.AutoSize = true;
        return ([text], pile);
    }

    /// <summary>A hidden pill with the feature's name and its "x" points.</summary>
    private static (GameObject badge, TextLabel text) Badge(Transform panel, string name, string captionKey, Color color)
    {
        var pill = UiKit.Rect(name, panel, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(460, 96), new Vector2(0.5f, 0.5f));
        UiKit.Panel(pill, color, radius: 48f, edge: false).RaycastTarget = false;
        var caption = UiKit.Rect("Caption", pill.Transform, new Vector2(0, 0.5f), new Vector2(32, 0), new Vector2(280, 80), new Vector2(0, 0.5f));
        SystemViewKit.Localized(UiKit.Label(caption, captionKey, 40f, alignment: TextAlignment.Left), captionKey);
        var value = UiKit.Rect("Value", pill.Transform, new Vector2(1, 0.5f), new Vector2(-32, 0), new Vector2(120, 80), new Vector2(1, 0.5f));
        var text = UiKit.Label(value, "", 52f, alignment: TextAlignment.Right);
        pill.SetActive(false);
        return (pill, text);
    }
}
