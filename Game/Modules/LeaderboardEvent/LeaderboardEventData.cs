namespace Sorvanta;

/// <summary>The leaderboard event's settings. For now only the level it unlocks at.</summary>
public sealed class LeaderboardEventData : UnlockLevelData
{
    public const string AssetName = "LeaderboardEvent/LeaderboardEventData";

    public LeaderboardEventData() : base(1) { }
}
