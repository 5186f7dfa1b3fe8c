namespace Sorvanta;

/// <summary>What the leaderboard asks of the royal pass: whether the own row shows the royal style.</summary>
public interface IRoyalStats
{
    /// <summary>The pass season runs and is not over.</summary>
    bool IsRoyalStatsActive();
}
