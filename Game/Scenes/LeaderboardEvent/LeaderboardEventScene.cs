using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>
/// The player profile, the player table and the leaderboard event: start-up participants in this
/// order (the table takes the profile's id, the event draws from the table); the won levels' points
/// go to the event through the level results. The profile's and the event's records travel in the
/// cloud record.
/// </summary>
public static class LeaderboardEventScene
{
    public sealed record Participants(PlayerProfile Profile, PlayerDB PlayerDB, LeaderboardEvent LeaderboardEvent);

    /// <param name="royalStats">Whether the pass's season runs, which gives the own row the royal style.</param>
    public static Participants Build(GamePorts ports, AssetStore assets, IRoyalStats royalStats, CloudBlocks cloud)
    {
        var profile = new GameObject("PlayerProfile").AddComponent<PlayerProfile>();
        var table = new GameObject("PlayerDB").AddComponent<PlayerDB>(d =>
        {
            d.data = assets.Load<PlayerDBData>(PlayerDBData.AssetName);
            d.data.royalStats = royalStats;
        });
        var leaderboard = new GameObject("LeaderboardEvent").AddComponent<LeaderboardEvent>(e => e.data = assets.Load<LeaderboardEventData>(LeaderboardEventData.AssetName));
        if (ports.levelResults is LevelResultReports reports) reports.leaderboardEvent = leaderboard;
        cloud.Register(CloudBlocks.profileData, profile.playerData);
        cloud.Register(CloudBlocks.leaderData, leaderboard.playerData);
        return new Participants(profile, table, leaderboard);
    }
}
