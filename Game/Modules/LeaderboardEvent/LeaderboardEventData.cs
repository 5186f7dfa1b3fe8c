using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The leaderboard event's settings. For now only the level it unlocks at.</summary>
public sealed class LeaderboardEventData : IValidatedAsset
{
    public const string AssetName = "LeaderboardEvent/LeaderboardEventData";

    public int unlockAt = 1;

    public void Validate(AssetValidator v) => v.Require(unlockAt >= 1, nameof(unlockAt), $"must be a level number of 1 or more (was {unlockAt})");
}
