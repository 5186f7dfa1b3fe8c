namespace Sorvanta;

/// <summary>
/// The connection points between the game's parts that are filled in one place and read in another:
/// the first scene fills most of them and the gameplay scene reads them, and a test or a tool puts
/// its own double here before start-up (a field left empty is filled by the scene set-up; one given
/// is kept). Wiring that stays inside one scene set-up goes there directly, not through here.
/// </summary>
public sealed class GamePorts
{
    /// <summary>
    /// Level analytics, daily quests, leaderboard event, royal pass and the games service, for the result
    /// screens. The first scene fills it when left empty (<see cref="LevelResultReports"/>).
    /// </summary>
    public ILevelResultServices? levelResults;

    /// <summary>Analytics: the game-start events, sent once at start-up; the first scene fills it when left empty.</summary>
    public IGameStartAnalytics? gameStartAnalytics;

    /// <summary>Analytics: the level-start event when a fight starts; the first scene fills it when left empty.</summary>
    public ILevelStartAnalytics? levelStartAnalytics;

    /// <summary>Analytics: off while the automatic-play harness plays.</summary>
    public IAnalyticsSwitch analyticsSwitch = new AnalyticsSwitch();

    /// <summary>Daily quests: progress from kills, merges and purchases, and the way each gameplay mode takes it; the first scene fills it when left empty.</summary>
    public IDailyQuestLink? dailyQuests;

    /// <summary>Daily quests: the quest for watching ads, after each reward; the first scene fills it when left empty.</summary>
    public IAdQuestProgress? adQuestProgress;

    /// <summary>
    /// Builds the flow that runs on every merge focus (environment unlock, tutorial, and the steps of
    /// later features). <see cref="TutorialTreeSetup.ShowButtonsAtOnce"/> is a flow with nothing in it,
    /// for runs that start on a bare board.
    /// </summary>
    public Func<GameplayContext, Automation> tutorialTree = MergeFocusTree.Build;

    /// <summary>Daily quests: what the menu button's badge counts of them; the first scene fills it when left empty.</summary>
    public IDailyQuestBadgeFeed? dailyQuestBadge;

    /// <summary>Daily reward: what the menu button's badge counts of it; the first scene puts the daily reward here unless one is given.</summary>
    public IDailyRewardBadgeFeed? dailyRewardBadge;

    /// <summary>Games service: the achievement and leaderboard notices on the menu button's badge; the first scene fills it when left empty.</summary>
    public IGamesServiceBadgeFeed? gamesServiceBadge;

    /// <summary>Social links: the unvisited links on the menu and settings buttons' badges; the first scene fills it unless one is given.</summary>
    public ISocialLinksBadgeFeed? socialLinksBadge;
}
