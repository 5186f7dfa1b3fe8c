/*
 * Sets up the rate prompt: the RateUs component with its data and review flow, and a hidden
 * overlay with stars and a Not now button. Build creates the review component first because RateUs
 * refers to it, then builds the overlay and returns only RateUs. The prompt has no direct link to
 * RateUs; what they share is the store review service in root.Services, which goes to both the
 * review component and the prompt view. Clicks on the overlay go to StoreReviewPromptView.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The rate prompt in the first scene: the decision, the store's review flow, and the view of the stand-in's "simulated review" prompt.</summary>
public static class RateUsScene
{
    /// <summary>Above the share views: the store's prompt covers the game.</summary>
    public const int SortingOrder = 55;

    /// <summary>
    /// Loads its data through World.Current, so a world with its assets must be current before this
    /// is called.
    /// </summary>
    public static RateUs Build(GameRoot root)
    {
        var go = new GameObject("RateUs");
        var review = go.AddComponent<StoreInAppReview>(r => r.storeReview = root.Services.StoreReview);
        var rateUs = go.AddComponent<RateUs>(r =>
        {
            r.data = World.Current.Assets.Load<RateUsData>(RateUsData.AssetName);
            r.storeInAppReview = review;
        });
        BuildPrompt(root);
        return rateUs;
    }

    /// <summary>The prompt: the "simulated review" notice, five stars and Not now.</summary>
    private static void BuildPrompt(GameRoot root)
    {
        var canvas = UiKit.Canvas("Store Review Canvas", SortingOrder);
        canvas.AddComponent<DDOL>();
        var overlay = GameObject.CreateUI("Store Review", canvas.Transform);
        overlay.RectTransform!.Stretch();
        overlay.AddComponent<Image>(i => i.Color = SystemViewKit.Backdrop);
        var panel = UiKit.Rect("Panel", overlay.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 760), new Vector2(0.5f, 0.5f));
        UiKit.Panel(panel, Color.White, radius: 48f, edge: false);
        var notice = UiKit.Rect("Simulated", panel.Transform, new Vector2(0.5f, 1f), new Vector2(0, -90), new Vector2(700, 90), new Vector2(0.5f, 0.5f));
        SystemViewKit.Localized(UiKit.Label(notice, "review.simulated", 56f, UiKit.ButtonColor), "review.simulated");
        var message = UiKit.Rect("Message", panel.Transform, new Vector2(0.5f, 1f), new Vector2(0, -170), new Vector2(780, 160), new Vector2(0.5f, 1f));
        var messageLabel = UiKit.Label(message, "review.message", 50f, UiKit.TextDark, bold: false);
        messageLabel.Wrap = true;
        SystemViewKit.Localized(messageLabel, "review.message");

        // Sits on the canvas and not on the overlay, so it stays active while the overlay is
        // switched off.
        var view = canvas.AddComponent<StoreReviewPromptView>(v =>
        {
            // The overlay is a view in its own right, but flagged as not managed by the view
            // manager.
            v.overlay = overlay.AddComponent<Sorvanta.View>(o => o.managedByViewManager = false);
            v.storeReview = root.Services.StoreReview;
        });
        for (int stars = 1; stars <= Platform.StoreReview.ReviewPrompt.MaxStars; stars++)
        {
            // A copy for the click handler. A for loop has a single variable shared by all
            // lambdas, so without the copy every star would report MaxStars + 1.
            int given = stars;
            // The row is centred on star 3, the middle when there are five: star 1 is at -300,
            // star 3 at 0 and star 5 at 300. The step of 150 leaves 10 between stars 140 wide.
            var star = UiKit.Button($"Star {stars}", panel.Transform, new Vector2(0.5f, 1f), new Vector2((stars - 3) * 150, -420), new Vector2(140, 140),
                "review.star", Color.Clear, 170f);
            // The button's fill is clear and only the glyph should show, so its shadow is turned
            // off.
            star.GameObject.GetComponent<Shadow>()!.Enabled = false;
            var glyph = star.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!;
            glyph.Color = UiKit.Accent;
            // The star glyph is smaller than its line: drawn at its full size, it overhangs its rect a little.
            glyph.AutoSize = false;
            SystemViewKit.Localized(glyph, "review.star");
            SystemViewKit.Press(star.GameObject);
            star.OnClick.AddListener(() => view.OnStarClick(given));
        }
        var notNow = UiKit.Button("NotNow", panel.Transform, new Vector2(0.5f, 1f), new Vector2(0, -600), new Vector2(420, 120), "review.not-now", SystemViewKit.SecondaryButton, 50f);
        SystemViewKit.Localized(notNow.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!, "review.not-now");
        SystemViewKit.Press(notNow.GameObject);
        notNow.OnClick.AddListener(view.OnNotNowClick);
        // Going back counts as Not now, so leaving that way takes the same path as the button.
        view.overlay!.onBack = view.OnNotNowClick;
        // Hides the overlay alone, once everything on it is wired; the canvas and the prompt view
        // stay active.
        overlay.SetActive(false);
    }
}
