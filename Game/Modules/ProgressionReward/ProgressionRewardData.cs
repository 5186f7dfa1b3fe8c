namespace Sorvanta;

/// <summary>The progression reward's settings. For now only the level it unlocks at.</summary>
public sealed class ProgressionRewardData : UnlockLevelData
{
    public const string AssetName = "ProgressionReward/ProgressionRewardData";

    public ProgressionRewardData() : base(1) { }
}
