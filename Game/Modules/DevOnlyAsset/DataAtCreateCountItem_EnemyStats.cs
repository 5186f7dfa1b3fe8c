namespace Sorvanta;

/// <summary>A snapshot of the enemy-growth run (five melee, then five range).</summary>
public sealed class DataAtCreateCountItem_EnemyStats : DataAtCreateCountItem;
