namespace Sorvanta;

/// <summary>The do-nothing answer of every connection point whose feature is not built yet (see <see cref="GamePorts"/>).</summary>
public sealed class NoPort : ILevelResultServices,
    IDailyRewardBadgeFeed, IGamesServiceBadgeFeed, ISocialLinksBadgeFeed, IProgressionRewardPoints,
    IMergeScreenButtons, ILanguageChangeListner
{
    public static readonly NoPort Instance = new();

    private NoPort() { }

    void ILevelResultServices.LevelSuccess() { }
    void ILevelResultServices.LevelFail() { }
    void ILevelResultServices.AddProgressPlayLevel() { }
    void ILevelResultServices.AddProgressWinLevel() { }
    bool ILevelResultServices.AddLeaderboardEventPoints(int points) => false;
    bool ILevelResultServices.AddRoyalPassPoints(int points) => false;
    void ILevelResultServices.UnlockAchievement(string achievementId) { }
    void ILevelResultServices.ReportScore(long score) { }
    void ILevelResultServices.SaveGame() { }
    void IDailyRewardBadgeFeed.AddListner(IDailyRewardListner listener) { }
    void IDailyRewardBadgeFeed.RemoveListner(IDailyRewardListner listener) { }
    bool IDailyRewardBadgeFeed.IsUnlocked() => false;
    bool IGamesServiceBadgeFeed.ShowAchievementWarning() => false;
    bool IGamesServiceBadgeFeed.ShowLeaderboardWarning() => false;
    int ISocialLinksBadgeFeed.GetUnvisitedCount() => 0;
    void IProgressionRewardPoints.AddMergePoints(System.Numerics.Vector3 position, int points) { }
    void IMergeScreenButtons.Init() { }
    void ILanguageChangeListner.OnLanguageChanged() { }
}
