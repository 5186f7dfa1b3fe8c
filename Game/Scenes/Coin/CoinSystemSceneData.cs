using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The coin system's scene values: the balance record's key and the starting balance.</summary>
public sealed class CoinSystemSceneData : IValidatedAsset
{
    public const string AssetName = "Coin/CoinSystemScene";

    public string playerDataKey = "";
    public CoinPlayerData defaultCoin = new();

    public void Validate(AssetValidator v)
    {
        v.NotEmpty(playerDataKey, nameof(playerDataKey));
        v.Require(defaultCoin.coin >= 0, $"{nameof(defaultCoin)}.coin", $"must not be negative (was {defaultCoin.coin})");
    }
}
