using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The coin system of the first scene with its record's key and starting balance.</summary>
public static class CoinSystemScene
{
    public static CoinSystem Build()
    {
        var data = World.Current.Assets.Load<CoinSystemSceneData>(CoinSystemSceneData.AssetName);
        return new GameObject("CoinSystem").AddComponent<CoinSystem>(c =>
        {
            c.playerData = new PlayerData<CoinPlayerData>(data.playerDataKey, data.defaultCoin);
            c.rewardConfig = RewardTablesScene.LoadCoinRewardConfig();
        });
    }
}
