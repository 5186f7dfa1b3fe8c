using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;
using Sorvanta.Platform.StoreReview;

namespace Sorvanta;

/// <summary>
/// Runs the store's review flow: the request, then the launch with what it gave. Reports true when
/// the flow ran, false when a step failed or the store gave no answer within the time limit (one
/// warning). The prompt the player is looking at is never cut short; the limit counts only while the
/// game waits on the store.
/// </summary>
public sealed class StoreInAppReview : Component
{
    public IStoreReview? storeReview;
    public Action<bool>? onComplete;

    private Routine? routine;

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
        while (!requested && World.Time.RealtimeSinceStartup < until) yield return null;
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
        while (!launched)
        {
            if (store.CurrentPrompt is { IsClosed: false }) until = World.Time.RealtimeSinceStartup + ServiceWait.TimeLimit;
            else if (World.Time.RealtimeSinceStartup >= until) break;
            yield return null;
        }
        if (!launched) Log.Warning($"The store's review flow gave no answer within {ServiceWait.TimeLimit:0} s; the review counts as not shown.");
        else if (launchError is not null) Log.Info($"The store's review flow failed ({launchError}).");
        Finish(launched && launchError is null);
    }

    private void Finish(bool isSuccess)
    {
        routine = null;
        RaiseOnComplete(isSuccess);
    }
}
