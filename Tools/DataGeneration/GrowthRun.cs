using Sorvanta.Tools.Simulation;

namespace Sorvanta.Tools.DataGeneration;

/// <summary>The board after a number of purchases: its merges, strength and creatures (sorted by id, numbered 0, 1, 2 …).</summary>
public sealed record GrowthSnapshot(int createCount, int mergeCount, long totalHp, long totalDmg, List<CreatureTileData> playerCreatures);

/// <summary>The two growth runs of the generated data, played by the game's own growth steps on the catalogue being generated.</summary>
public static class GrowthRun
{
    public static List<GrowthSnapshot> Run(CreatureManagerData catalogue, GrowthKind kind, int tillCount = DataInputs.TillCreateCountCum)
    {
        var doa = GrowthGame.Run(kind, tillCount, catalogue);
        IEnumerable<DataAtCreateCountItem> list = kind == GrowthKind.Enemy ? doa.dataAtCreateCount_EnemyStats.list : doa.dataAtCreateCount_PlayerStats.list;
        return [.. list.Select(s => new GrowthSnapshot(s.createCount, s.mergeCount, s.totalHp, s.totalDmg, s.playerCreatures))];
    }
}
