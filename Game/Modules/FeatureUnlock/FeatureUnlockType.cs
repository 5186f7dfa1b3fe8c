namespace Sorvanta;

/// <summary>What the bar on the success screen leads to.</summary>
public enum FeatureUnlockType
{
    None = 0,
    RangeCreature = 1,
    DailyReward = 2,
    LeaderboardEvent = 3,
    ProgressionReward = 4,
    Env2 = 5,
    RoyalPass = 6,
    DailyQuest = 7,
    Env3 = 8,
    Env4 = 9,
    Milestone = 10,
}
