using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>A developer's check: two player-growth snapshots fought against each other with the resolver.</summary>
public sealed class FightSimulationTest : Component
{
    public DataAtCreateCount_PlayerStats? dataAtCreateCount_PlayerStats;
    public int playerIndex;
    public int enemyIndex;
    public CreatureManagerData? creatureManagerData;
    public FightSimulation? fightSimulation;

    /// <summary>False, with a warning, when an index lies outside the snapshots or data is missing.</summary>
    public bool Construct()
    {
        var list = dataAtCreateCount_PlayerStats?.list;
        if (list is null || creatureManagerData is null || playerIndex < 0 || playerIndex >= list.Count || enemyIndex < 0 || enemyIndex >= list.Count)
        {
            Log.Warning($"The fight check needs both indices ({playerIndex}, {enemyIndex}) inside the {list?.Count ?? 0} player snapshots and a catalogue.");
            fightSimulation = null;
            return false;
        }
        fightSimulation = new FightSimulation(KQUtility.Copy(list[playerIndex].playerCreatures), KQUtility.Copy(list[enemyIndex].playerCreatures), creatureManagerData);
        return true;
    }

    public FightSimulationResult? Simulate()
    {
        if (fightSimulation is null) return null;
        fightSimulation.Fight();
        fightSimulation.SetWinner();
        return fightSimulation.result;
    }
}
