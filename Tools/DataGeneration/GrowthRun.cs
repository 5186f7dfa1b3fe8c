using Sorvanta.Tools.Simulation;

namespace Sorvanta.Tools.DataGeneration;

/// <summary>
/// The developer data the levels are made from: both growth runs, played by the game's own growth steps
/// on the catalogue being generated, and one arrangement of each enemy-growth board.
/// </summary>
public static class GrowthRun
{
    public static DevOnlyAsset Run(CreatureManagerData catalogue, int tillCount = DataInputs.TillCreateCountCum) => new DevOnlyAsset()
    {
        dataAtCreateCount_EnemyStats = GrowthGame.Run(GrowthKind.Enemy, tillCount, catalogue).dataAtCreateCount_EnemyStats,
        dataAtCreateCount_PlayerStats = GrowthGame.Run(GrowthKind.Player, tillCount, catalogue).dataAtCreateCount_PlayerStats,
    }.WithArrangements();

    /// <summary>
    /// Takes <paramref name="stored"/> as the arrangements: hand-made or arranged ones. Each must hold the
    /// creatures of the enemy-growth board of its count (tiles may differ), else nothing is taken.
    /// </summary>
    public static DevOnlyAsset WithStoredArrangements(this DevOnlyAsset doa, CA_Data stored)
    {
        var enemy = doa.dataAtCreateCount_EnemyStats.list;
        for (int k = 0; k < Math.Min(stored.list.Count, enemy.Count); k++)
        {
            var have = Ids(stored.list[k].creatures);
            var want = Ids(enemy[k].playerCreatures);
            if (have != want)
            {
                throw new InvalidOperationException($"Stored arrangement {k + 1} holds [{have}], but the enemy growth's board after {k + 1} purchases holds [{want}]; " +
                    "make the arrangements from this growth with arrange-default, then arrange.");
            }
        }
        doa.creatureArrangementData = stored;
        return doa;
    }

    private static string Ids(List<CreatureTileData> creatures) => string.Join(", ", creatures.Select(c => c.id).Order());

    /// <summary>Fills the arrangements from the enemy-growth boards, one per snapshot, laid out by <see cref="TeamArrangement"/>.</summary>
    public static DevOnlyAsset WithArrangements(this DevOnlyAsset doa)
    {
        doa.creatureArrangementData.list = doa.dataAtCreateCount_EnemyStats.list.ConvertAll(s => new CA_ItemData { creatures = TeamArrangement.Arrange(s.playerCreatures) });
        return doa;
    }
}
