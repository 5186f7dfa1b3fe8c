using System.Text.Encodings.Web;
using System.Text.Json;
using Sorvanta.Engine.Serialization;

namespace Sorvanta.Tools.DataGeneration;

/// <summary>
/// Makes the game's creature and level data from the growth model: the catalogue, the two growth
/// runs, the levels and the price table. Nothing random, so the same inputs give the same files.
/// </summary>
public sealed class GameDataGenerator
{
    public CreatureManagerData Catalogue { get; }
    public LevelManagerData LevelSet { get; }
    public List<GrowthSnapshot> EnemyGrowth { get; }
    public List<GrowthSnapshot> PlayerGrowth { get; }
    public List<LevelData> Levels { get; }

    public GameDataGenerator()
    {
        Catalogue = CatalogueBuilder.Build();
        LevelSet = LevelSetBuilder.BuildLevelSet();
        EnemyGrowth = GrowthRun.Run(Catalogue, Simulation.GrowthKind.Enemy);
        PlayerGrowth = GrowthRun.Run(Catalogue, Simulation.GrowthKind.Player);
        Levels = LevelSetBuilder.BuildLevels(LevelSet, EnemyGrowth, PlayerGrowth);
        Catalogue.createCost = LevelSetBuilder.BuildPriceTable(Levels, Catalogue);
    }

    /// <summary>Indented, "\n" line ends, plain text characters, so files read well and diff cleanly.</summary>
    public static readonly JsonSerializerOptions FileOptions = new(Json.Options)
    {
        WriteIndented = true,
        IndentSize = 2,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Every generated file by its path under the data folder ('/' separators), in path order.</summary>
    public SortedDictionary<string, string> Files()
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal)
        {
            [CoreManagersScene.CatalogueName + ".json"] = ToText(Catalogue),
            [CoreManagersScene.LevelSetName + ".json"] = ToText(LevelSet),
        };
        foreach (var level in Levels) files[LevelSet.GetAssetName(level.levelNo) + ".json"] = ToText(level);
        return files;
    }

    public static string ToText<T>(T asset) => JsonSerializer.Serialize(asset, FileOptions) + "\n";

    /// <summary>The estimated fight of each level: its enemy team against the player board of the same purchase count.</summary>
    public List<(LevelData level, int players, float seconds, bool playerWon)> FightEstimates() =>
        Levels.ConvertAll(l =>
        {
            var player = TeamArrangement.Arrange(PlayerGrowth[l.createCountCum - 1].playerCreatures);
            var (seconds, won) = FightTimer.Estimate(Catalogue, player, l.creatures);
            return (l, player.Count, seconds, won);
        });
}
