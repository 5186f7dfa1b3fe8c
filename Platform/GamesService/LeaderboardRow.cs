namespace Sorvanta.Platform.GamesService;

/// <summary>One player's best score on a leaderboard, with its place (1 is the best).</summary>
public sealed record LeaderboardRow(int Rank, string Name, long Score, bool IsPlayer);
