using Sorvanta.Engine;
using Sorvanta.Platform.StoreReview;

namespace Sorvanta;

/// <summary>
/// Draws the store stand-in's "simulated review" prompt: five stars and Not now. The prompt's state
/// lives in the stand-in; this view follows it every frame and answers it on the buttons. The overlay
/// is an unmanaged view while shown: nothing behind it hears the back key, which is its Not now.
/// </summary>
public sealed class StoreReviewPromptView : Component
{
    public View? overlay;
    public IStoreReview? storeReview;

    private ReviewPrompt? shown;

    protected override void Update()
    {
        var current = storeReview?.CurrentPrompt;
        if (current is { IsClosed: true }) current = null;
        if (current == shown) return;
        shown = current;
        if (overlay is null) return;
        overlay.managedByViewManager = false;
        if (current is not null) overlay.ShowView();
        else if (overlay.GameObject.ActiveSelf) overlay.HideView();
    }

    public void OnStarClick(int stars) => shown?.Rate(stars);

    public void OnNotNowClick() => shown?.NotNow();
}
