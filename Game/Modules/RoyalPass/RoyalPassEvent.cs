/*
 * Turns each step of the pass into a call on the registered listeners, through the inherited
 * Notify. The lambdas take the listener and the current view data; those that ignore the second
 * argument pass on only what the caller gave, or nothing.
 */
namespace Sorvanta;

/// <summary>The pass's listener list; its first listener starts the pass's clock, its last one stops it.</summary>
public sealed class RoyalPassEvent : TimedFeatureEvent<IRoyalPassListner, RoyalPassViewData>
{
    protected override void TellInit(IRoyalPassListner listner, RoyalPassViewData viewData) => listner.OnRoyalPassInit(viewData);

    public void NotifyOnRoyalPassStart() => Notify((l, v) => l.OnRoyalPassStart(v));
    /// <summary>
    /// The same onPlayed goes to each listener; the pass button calls it when its flight animation
    /// ends, or at once when it has none.
    /// </summary>
    public void NotifyPlayRoyalPassPointAddAnim(int pointsToAdd, Action onPlayed) => Notify((l, _) => l.PlayRoyalPassPointAddAnim(pointsToAdd, onPlayed));
    /// <summary>
    /// The button measures both from and to against levelData's pointsForNextLevel, so they are
    /// points within that level, not season totals.
    /// </summary>
    public void NotifyPlayRoyalPassPointFillAnim(int from, int to, RoyalPassDataLevelData levelData, Action onPlayed) => Notify((l, _) => l.PlayRoyalPassPointFillAnim(from, to, levelData, onPlayed));
    public void NotifyOnRoyalPassLevelUp() => Notify((l, v) => l.OnRoyalPassLevelUp(v));
    public void NotifyOnRoyalPassCompleted() => Notify((l, _) => l.OnRoyalPassCompleted());
    public void NotifyOnRoyalPassRewardClaimed() => Notify((l, v) => l.OnRoyalPassRewardClaimed(v));
    public void NotifyOnRoyalPassWarningClaim() => Notify((l, _) => l.OnRoyalPassWarningClaim());
    public void NotifyOnRoyalPassEnd() => Notify((l, _) => l.OnRoyalPassEnd());
    public void NotifyOnRoyalPassUpdateTimer(long overIn) => Notify((l, _) => l.OnRoyalPassUpdateTimer(overIn));
}
