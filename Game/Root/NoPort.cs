namespace Sorvanta;

/// <summary>The do-nothing answer of every connection point whose feature is not built yet (see <see cref="GamePorts"/>).</summary>
public sealed class NoPort : ILevelResultServices, IShopEntry,
    IDailyQuestBadgeFeed, IDailyRewardBadgeFeed, IGamesServiceBadgeFeed, ISocialLinksBadgeFeed, IDailyQuestLink, IProgressionRewardPoints,
    IMergeScreenButtons, ILanguageChangeListner, IAdQuestProgress,
    IGamesServicePlayerName, IRoyalStats, ILeaderboardEventPoints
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
    void IShopEntry.Open() { }
    void IDailyQuestBadgeFeed.AddListner(IDailyQuestListner listener) { }
    void IDailyQuestBadgeFeed.RemoveListner(IDailyQuestListner listener) { }
    bool IDailyQuestBadgeFeed.IsUnlocked() => false;
    bool IDailyQuestBadgeFeed.ShowWarning() => false;
    void IDailyRewardBadgeFeed.AddListner(IDailyRewardListner listener) { }
    void IDailyRewardBadgeFeed.RemoveListner(IDailyRewardListner listener) { }
    bool IDailyRewardBadgeFeed.IsUnlocked() => false;
    bool IGamesServiceBadgeFeed.ShowAchievementWarning() => false;
    bool IGamesServiceBadgeFeed.ShowLeaderboardWarning() => false;
    int ISocialLinksBadgeFeed.GetUnvisitedCount() => 0;
    void IDailyQuestLink.CreatureKilled(CreatureCatagory catagory) { }
    void IDailyQuestLink.CreaturesMerged(CreatureCatagory catagory) { }
    void IDailyQuestLink.CreatureBought(CreatureCatagory catagory) { }
    void IDailyQuestLink.SetState(DailyQuestSystemState state) { }
    void IProgressionRewardPoints.AddMergePoints(System.Numerics.Vector3 position, int points) { }
    void IMergeScreenButtons.Init() { }
    void ILanguageChangeListner.OnLanguageChanged() { }
    void IAdQuestProgress.AddProgressAd() { }
    string IGamesServicePlayerName.GetPlayerName() => "";
    bool IRoyalStats.IsRoyalStatsActive() => false;
    bool ILeaderboardEventPoints.AddPointsToAdd(int pointsToAdd) => false;
}
