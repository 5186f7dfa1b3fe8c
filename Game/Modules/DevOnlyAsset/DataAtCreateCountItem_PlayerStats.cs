namespace Sorvanta;

/// <summary>A snapshot of the player-growth run (melee and range in turn).</summary>
public sealed class DataAtCreateCountItem_PlayerStats : DataAtCreateCountItem;
