using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Gives the success screen's bar its two ends: the last unlock behind the player and the next one
/// ahead, never more than a milestone gap apart. The rows take their levels at start-up from the
/// features' own data.
/// </summary>
public sealed class FeatureUnlockManager : Component, IInitable
{
    private static readonly WorldInstance<FeatureUnlockManager> instance = new();

    public static FeatureUnlockManager Instance { get => instance.Value; private set => instance.Set(value); }

    public FeatureUnlockManagerData data = new();

    // The features' own data, where their unlock levels live.
    public DailyRewardData dailyRewardData = new();
    public LeaderboardEventData leaderboardEventData = new();
    public ProgressionRewardData progressionRewardData = new();
    public RoyalPassData royalPassData = new();
    public DailyQuestSystemData dailyQuestSystemData = new();

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void Init() => data.Init(UnlockLevelOf);

    /// <summary>The level each feature unlocks at, read from its own data; none when that data is missing.</summary>
    public int? UnlockLevelOf(FeatureUnlockType type) => type switch
    {
        FeatureUnlockType.RangeCreature => MainContext.Instance.creatureManager?.data.GetCreatureCatagoryData(CreatureCatagory.Range)?.unlockAt,
        FeatureUnlockType.DailyReward => dailyRewardData.unlockAt,
        FeatureUnlockType.LeaderboardEvent => leaderboardEventData.unlockAt,
        FeatureUnlockType.ProgressionReward => progressionRewardData.unlockAt,
        FeatureUnlockType.RoyalPass => royalPassData.unlockAt,
        FeatureUnlockType.DailyQuest => dailyQuestSystemData.unlockAt,
        FeatureUnlockType.Env2 => EnvUnlockAt(EnvSceneName.Env2),
        FeatureUnlockType.Env3 => EnvUnlockAt(EnvSceneName.Env3),
        FeatureUnlockType.Env4 => EnvUnlockAt(EnvSceneName.Env4),
        _ => null,
    };

    /// <summary>The ends of the bar for <paramref name="level"/>, the level to be played next.</summary>
    public FeatureUnlockViewData GetViewData(int level)
    {
        var prev = data.GetPrevFeatureUnlockData(level);
        var next = data.GetNextFeatureUnlockData(level);
        if (next.unlockAt - prev.unlockAt > data.milestoneGap)
        {
            int p = data.GetPrevMilestoneLevel(level);
            if (prev.unlockAt < p) prev = data.GetMilestoneFeatureUnlockData(p);
            int n = data.GetNextMilestoneLevel(level);
            if (n < next.unlockAt) next = data.GetMilestoneFeatureUnlockData(n);
        }
        return new FeatureUnlockViewData(prev, next);
    }

    private static int? EnvUnlockAt(EnvSceneName scene) =>
        EnvManager.InstanceOrNone is { IsAlive: true } envManager ? envManager.data.GetData(scene)?.unlockAt : null;
}
