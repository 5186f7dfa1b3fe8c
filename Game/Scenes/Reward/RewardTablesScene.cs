using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The reward tables of the first scene: the coin chests and the eggs, held by the main context, and the coin rewards' look.</summary>
public static class RewardTablesScene
{
    public const string CoinRewardConfigName = "Reward/CoinRewardConfig";

    public static (CoinChestDataList coinChests, EggDataList eggs) Load()
    {
        var assets = World.Current.Assets;
        return (assets.Load<CoinChestDataList>(CoinChestDataList.AssetName), assets.Load<EggDataList>(EggDataList.AssetName));
    }

    public static RewardConfig LoadCoinRewardConfig() => World.Current.Assets.Load<RewardConfig>(CoinRewardConfigName);
}
