namespace Sorvanta;

/// <summary>The track's screens; the button plays the animations the track waits for (the others leave the continuation alone). A listener overrides what it shows; the rest do nothing.</summary>
public interface IProgressionRewardListner
{
    void OnProgressionRewardInit(bool isRunning, bool isOver, bool isCompleted, int currentPoint, ProgressionRewardDataLevelData? levelData);
    void PlayProgressionRewardPointHitAnim(int pointsToAdd, Action onPlayed) { }
    void PlayProgressionRewardPointFillAnim(int fromPoint, int toPoint, ProgressionRewardDataLevelData levelData, Action onPlayed) { }
    void OnProgressionRewardGiveAnimStart() { }
    void PlayProgressionRewardRewardIntroAnim(ProgressionRewardDataLevelData levelData, Action onPlayed) { }
    void OnProgressionRewardCompleted() { }
    void OnProgressionRewardStart(ProgressionRewardDataLevelData levelData) { }
    void OnProgressionRewardEnd();
    void OnProgressionRewardUpdateTimer(long overIn);
}
