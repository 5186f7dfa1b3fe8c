namespace Sorvanta;

/// <summary>What the fight camera reads of the two fighting sides; the team manager answers it.</summary>
public interface ICameraTargetSource
{
    /// <summary>The side's living creatures, in the team's list order.</summary>
    IReadOnlyList<ICameraTarget> GetAliveCreatures(TeamType team);

    /// <summary>The side's most recent casualty, or none.</summary>
    ICameraTarget? GetLastDead(TeamType team);
}
