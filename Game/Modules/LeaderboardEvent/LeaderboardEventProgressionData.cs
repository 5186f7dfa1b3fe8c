namespace Sorvanta;

/// <summary>An opponent's growth: which curve and the points it reaches at the end.</summary>
public readonly record struct LeaderboardEventProgressionData(int curveIndex, int targetPoint);
