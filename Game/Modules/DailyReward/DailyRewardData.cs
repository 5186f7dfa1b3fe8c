namespace Sorvanta;

/// <summary>The daily reward's settings. For now only the level it unlocks at.</summary>
public sealed class DailyRewardData : UnlockLevelData
{
    public const string AssetName = "DailyReward/DailyRewardData";

    public DailyRewardData() : base(4) { }
}
