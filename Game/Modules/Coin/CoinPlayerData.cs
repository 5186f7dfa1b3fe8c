namespace Sorvanta;

/// <summary>The saved coin balance.</summary>
public sealed class CoinPlayerData
{
    public long coin;
}
