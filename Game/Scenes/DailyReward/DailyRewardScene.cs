using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The daily reward with its record (in the cloud record too) and data, kept across scenes; the menu badge reads it through its port.</summary>
public static class DailyRewardScene
{
    public const string PlayerDataKey = "DailyRewardPlayerData";

    public static DailyReward Build(AssetStore assets, GamePorts ports, CloudBlocks cloud)
    {
        var go = new GameObject("DailyReward");
        var analytics = go.AddComponent<DailyRewardAnalytics>();
        var reward = go.AddComponent<DailyReward>(r =>
        {
            r.data = assets.Load<DailyRewardData>(DailyRewardData.AssetName);
            r.playerData = new PlayerData<DailyRewardPlayerData>(PlayerDataKey);
            r.analytics = analytics;
        });
        cloud.Register(CloudBlocks.dailyRewardData, reward.playerData);
        ports.dailyRewardBadge ??= reward;
        return reward;
    }
}
