namespace Sorvanta;

/// <summary>The outcome of one resolved fight.</summary>
public sealed class FightSimulationResult
{
    public bool isPlayerWin;

    /// <summary>The damage dealt to enemy creatures, each hit capped at the health left: what the real fight pays.</summary>
    public long playerCoinEarning;

    /// <summary>Set when the round limit ended a fight that could not end; such a fight counts as lost.</summary>
    public bool isRoundLimitReached;
}
