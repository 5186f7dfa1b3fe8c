/*
 * Carries the track's news to its registered listeners. A listener first gets a snapshot of the
 * view data through TellInit, and the Notify methods then forward single events by running one
 * interface call per listener. The animation events also carry an onPlayed callback, which the
 * receiver has to invoke before the track goes on.
 */
namespace Sorvanta;

/// <summary>The track's listener list; its first listener starts the track's clock, its last one stops it.</summary>
public sealed class ProgressionRewardEvent : TimedFeatureEvent<IProgressionRewardListner, ProgressionRewardViewData>
{
    /// <summary>
    /// Unpacks the snapshot into separate arguments; levelData can be null, so listeners have to
    /// check it before reading points or reward.
    /// </summary>
    protected override void TellInit(IProgressionRewardListner l, ProgressionRewardViewData v) =>
        l.OnProgressionRewardInit(v.isRunning, v.isOver, v.isCompleted, v.currentPoint, v.levelData);

    /// <summary>Tells <paramref name="l"/> what it would hear on registering, without registering it.</summary>
    public void JustInitListner(IProgressionRewardListner l)
    {
        // Without a feature there is no snapshot to read, so the listener hears nothing.
        if (feature is not null) TellInit(l, feature.GetViewData());
    }

    /// <summary>
    /// The lambda hands the same onPlayed to whichever listener it runs for; this class does not
    /// track who has finished.
    /// </summary>
    public void NotifyPlayProgressionRewardPointHitAnim(int pointsToAdd, Action onPlayed) => Notify((l, _) => l.PlayProgressionRewardPointHitAnim(pointsToAdd, onPlayed));
    public void NotifyPlayProgressionRewardPointFillAnim(int from, int to, ProgressionRewardDataLevelData levelData, Action onPlayed) => Notify((l, _) => l.PlayProgressionRewardPointFillAnim(from, to, levelData, onPlayed));
    public void NotifyOnProgressionRewardGiveAnimStart() => Notify((l, _) => l.OnProgressionRewardGiveAnimStart());
    public void NotifyPlayProgressionRewardRewardIntroAnim(ProgressionRewardDataLevelData levelData, Action onPlayed) => Notify((l, _) => l.PlayProgressionRewardRewardIntroAnim(levelData, onPlayed));
    public void NotifyOnProgressionRewardCompleted() => Notify((l, _) => l.OnProgressionRewardCompleted());
    public void NotifyOnProgressionRewardStart(ProgressionRewardDataLevelData levelData) => Notify((l, _) => l.OnProgressionRewardStart(levelData));
    /// <summary>
    /// The button hides and runs a callback it still holds, while the start view and the track view
    /// close themselves.
    /// </summary>
    public void NotifyOnProgressionRewardEnd() => Notify((l, _) => l.OnProgressionRewardEnd());
    public void NotifyOnProgressionRewardUpdateTimer(long overIn) => Notify((l, _) => l.OnProgressionRewardUpdateTimer(overIn));
}
