using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The coin system of the first scene with its record's key and starting balance; the balance travels in the cloud record.</summary>
public static class CoinSystemScene
{
    public static CoinSystem Build(CloudBlocks cloud)
    {
        var data = World.Current.Assets.Load<CoinSystemSceneData>(CoinSystemSceneData.AssetName);
        var coins = new GameObject("CoinSystem").AddComponent<CoinSystem>(c =>
        {
            c.playerData = new PlayerData<CoinPlayerData>(data.playerDataKey, data.defaultCoin);
            c.rewardConfig = RewardTablesScene.LoadCoinRewardConfig();
        });
        cloud.Register(CloudBlocks.coinData, coins.playerData);
        return coins;
    }
}
