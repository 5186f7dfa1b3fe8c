namespace Sorvanta;

/// <summary>What the level results hand the royal pass: the points of a won level.</summary>
public interface IRoyalPassPoints
{
    /// <summary>True when a season took them (the success view then shows them).</summary>
    bool AddPointsToAdd(int pointsToAdd);
}
