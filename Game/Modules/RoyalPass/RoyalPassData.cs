namespace Sorvanta;

/// <summary>The royal pass's settings. For now only the level it unlocks at.</summary>
public sealed class RoyalPassData : UnlockLevelData
{
    public const string AssetName = "RoyalPass/RoyalPassData";

    public RoyalPassData() : base(14) { }
}
