/*
 * Creates the object carrying the feature unlock manager and fills its data fields inside the
 * AddComponent callback, so the manager comes back already wired. Each asset is looked up by the
 * name constant on its own data type, and another feature's data would need both a manager field
 * and a load here.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The feature unlock manager with its rows and the features' own data, where their unlock levels live.</summary>
public static class FeatureUnlockScene
{
    public static FeatureUnlockManager Build(AssetStore assets) =>
        new GameObject("FeatureUnlockManager").AddComponent<FeatureUnlockManager>(m =>
        {
            m.data = assets.Load<FeatureUnlockManagerData>(FeatureUnlockManagerData.AssetName);
            m.dailyRewardData = assets.Load<DailyRewardData>(DailyRewardData.AssetName);
            m.leaderboardEventData = assets.Load<LeaderboardEventData>(LeaderboardEventData.AssetName);
            m.progressionRewardData = assets.Load<ProgressionRewardData>(ProgressionRewardData.AssetName);
            m.royalPassData = assets.Load<RoyalPassData>(RoyalPassData.AssetName);
            m.dailyQuestSystemData = assets.Load<DailyQuestSystemData>(DailyQuestSystemData.AssetName);
        });
}
