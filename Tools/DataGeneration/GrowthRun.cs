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

    /// <summary>Fills the arrangements from the enemy-growth boards, one per snapshot, laid out by <see cref="TeamArrangement"/>.</summary>
    public static DevOnlyAsset WithArrangements(this DevOnlyAsset doa)
    {
        doa.creatureArrangementData.list = doa.dataAtCreateCount_EnemyStats.list.ConvertAll(s => new CA_ItemData { creatures = TeamArrangement.Arrange(s.playerCreatures) });
        return doa;
    }
}
