namespace Sorvanta;

/// <summary>The pass's screens; the button plays the point animations the pass waits for (the others leave the continuation alone). A listener overrides what it shows; the rest do nothing.</summary>
public interface IRoyalPassListner
{
    void OnRoyalPassInit(RoyalPassViewData viewData);
    void OnRoyalPassStart(RoyalPassViewData viewData) { }
    void PlayRoyalPassPointAddAnim(int pointsToAdd, Action onPlayed) { }
    void PlayRoyalPassPointFillAnim(int fromPoints, int toPoints, RoyalPassDataLevelData levelData, Action onPlayed) { }
    void OnRoyalPassLevelUp(RoyalPassViewData viewData) { }
    void OnRoyalPassCompleted() { }
    void OnRoyalPassRewardClaimed(RoyalPassViewData viewData) { }
    void OnRoyalPassWarningClaim();
    void OnRoyalPassEnd() { }
    void OnRoyalPassUpdateTimer(long overIn);
}
