namespace Sorvanta;

/// <summary>
/// Every place where the game calls a feature that is not built yet: one field per connection
/// point, with its do-nothing default and the feature that will fill it. A feature, once built,
/// puts its object here (from the game root or its own scene set-up) before the scene set-up hands
/// the field to the objects that call it; this is the one list to read to see what is still open.
/// </summary>
public sealed class GamePorts
{
    /// <summary>
    /// Level analytics, daily quests, leaderboard event, royal pass and the games service, for the result
    /// screens. The first scene fills it when left empty (<see cref="LevelResultReports"/>).
    /// </summary>
    public ILevelResultServices? levelResults;

    /// <summary>Feature unlock: the bar toward the next unlock on the success screen; the gameplay scene puts the game's own here unless one is given.</summary>
    public IFeatureUnlockView? featureUnlockView;

    /// <summary>Analytics: the game-start events, sent once at start-up; the first scene fills it when left empty.</summary>
    public IGameStartAnalytics? gameStartAnalytics;

    /// <summary>Analytics: the level-start event when a fight starts; the first scene fills it when left empty.</summary>
    public ILevelStartAnalytics? levelStartAnalytics;

    /// <summary>Analytics: off while the automatic-play harness plays.</summary>
    public IAnalyticsSwitch analyticsSwitch = new AnalyticsSwitch();

    /// <summary>Daily quests: progress from kills, merges and purchases, and the way each gameplay mode takes it; the first scene fills it when left empty.</summary>
    public IDailyQuestLink? dailyQuests;

    /// <summary>Progression reward: the points of each merge; the first scene fills it when left empty.</summary>
    public IProgressionRewardPoints? progressionReward;

    /// <summary>Rewarded ads: a creature for an ad beside each buy button.</summary>
    public ICreatureAdButton creatureAdButton = new CreatureAdButtons();

    /// <summary>Rewarded ads: the privacy-options entry of the settings; the first scene fills it when left empty.</summary>
    public IPrivacyOptionsButton? privacyOptionsButton;

    /// <summary>Daily quests: the quest for watching ads, after each reward; the first scene fills it when left empty.</summary>
    public IAdQuestProgress? adQuestProgress;

    /// <summary>Local notifications: localize their scheduled texts again after a language change; the first scene fills it when left empty.</summary>
    public ILanguageChangeListner? languageChangeListner;

    /// <summary>Tutorial: the merge hint after a swap; the gameplay scene puts the game's own here unless one is given.</summary>
    public IMergeToastOnSwap? mergeToastOnSwap;

    /// <summary>
    /// Builds the flow that runs on every merge focus (environment unlock, tutorial, and the steps of
    /// later features). <see cref="TutorialTreeSetup.ShowButtonsAtOnce"/> is a flow with nothing in it,
    /// for runs that start on a bare board.
    /// </summary>
    public Func<GameplayContext, Automation> tutorialTree = MergeFocusTree.Build;

    /// <summary>Shop: opened from the coin counter.</summary>
    public IShopEntry shop = new ShopEntry();

    /// <summary>Daily quests: what the menu button's badge counts of them; the first scene fills it when left empty.</summary>
    public IDailyQuestBadgeFeed? dailyQuestBadge;

    /// <summary>Daily reward: what the menu button's badge counts of it; the first scene puts the daily reward here unless one is given.</summary>
    public IDailyRewardBadgeFeed? dailyRewardBadge;

    /// <summary>Games service: the achievement and leaderboard notices on the menu button's badge; the first scene fills it when left empty.</summary>
    public IGamesServiceBadgeFeed? gamesServiceBadge;

    /// <summary>Player profile: takes the games-service name after a manual sign-in.</summary>
    public IPlayerProfileAutoName playerProfile = NoPort.Instance;

    /// <summary>Social links: the unvisited links on the menu and settings buttons' badges; the first scene fills it unless one is given.</summary>
    public ISocialLinksBadgeFeed? socialLinksBadge;

    /// <summary>Games service: the signed-in player's display name, which the profile takes in place of a guest name.</summary>
    public IGamesServicePlayerName gamesServicePlayerName = NoPort.Instance;

    /// <summary>Royal pass: whether its season runs, which gives the own leaderboard row the royal style; the first scene fills it when left empty.</summary>
    public IRoyalStats? royalStats;
}
