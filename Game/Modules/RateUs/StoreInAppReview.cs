using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;
using Sorvanta.Platform.StoreReview;

namespace Sorvanta;

/// <summary>
/// Runs the store's review flow: the request, then the launch with what it gave. Reports true when
/// the flow ran, false when a step failed or the store gave no answer within the time limit (one
/// warning). The prompt the player is looking at is never cut short; the limit counts only while the
/// game waits on the store. While it waits with no prompt in view, the loading view shows.
/// </summary>
public sealed class StoreInAppReview : Component
{
    public IStoreReview? storeReview;
    public Action<bool>? onComplete;

    private Routine? routine;
    private SimpleLoadingView? loadingView;

    public void Review(Action<bool>? onComplete)
    {
        this.onComplete = onComplete;
        StopRoutine(routine);
        routine = StartRoutine(ReviewRoutine());
    }

    public void RaiseOnComplete(bool isSuccess) => onComplete?.Invoke(isSuccess);

    private IEnumerator ReviewRoutine()
    {
        var store = storeReview;
        if (store is null)
        {
            Finish(false);
            yield break;
        }
        bool requested = false;
        ReviewInfo? info = null;
        string? requestError = null;
        store.RequestReviewFlow((i, e) =>
        {
            info = i;
            requestError = e;
            requested = true;
        });
        double until = World.Time.RealtimeSinceStartup + ServiceWait.TimeLimit;
        while (!requested && World.Time.RealtimeSinceStartup < until)
        {
            SetLoading(true);
            yield return null;
        }
        if (!requested || info is null)
        {
            if (!requested) Log.Warning($"The store's review request gave no answer within {ServiceWait.TimeLimit:0} s; the review is not shown.");
            else Log.Info($"The store's review request failed ({requestError}).");
            Finish(false);
            yield break;
        }

        bool launched = false;
        string? launchError = null;
        store.LaunchReviewFlow(info, e =>
        {
            launchError = e;
            launched = true;
        });
        until = World.Time.RealtimeSinceStartup + ServiceWait.TimeLimit;
        // Once the prompt has shown, the frame between its close and the answer shows no loading view.
        bool prompted = false;
        while (!launched)
        {
            bool prompting = store.CurrentPrompt is { IsClosed: false };
            prompted |= prompting;
            if (prompting) until = World.Time.RealtimeSinceStartup + ServiceWait.TimeLimit;
            else if (World.Time.RealtimeSinceStartup >= until) break;
            SetLoading(!prompted);
            yield return null;
        }
        if (!launched) Log.Warning($"The store's review flow gave no answer within {ServiceWait.TimeLimit:0} s; the review counts as not shown.");
        else if (launchError is not null) Log.Info($"The store's review flow failed ({launchError}).");
        Finish(launched && launchError is null);
    }

    private void Finish(bool isSuccess)
    {
        routine = null;
        SetLoading(false);
        RaiseOnComplete(isSuccess);
    }

    /// <summary>Shows or hides the loading view; hides only a loading view this flow showed.</summary>
    private void SetLoading(bool shown)
    {
        if (shown == (loadingView is not null)) return;
        if (shown)
        {
            var view = ViewManager.Instance.GetView<SimpleLoadingView>();
            if (view is null || view.GameObject.ActiveSelf) return;
            loadingView = view;
            view.ShowView();
        }
        else
        {
            if (loadingView is { IsAlive: true } view && view.GameObject.ActiveSelf) view.HideView();
            loadingView = null;
        }
    }
}
