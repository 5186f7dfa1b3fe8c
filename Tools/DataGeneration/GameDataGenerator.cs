using System.Text.Encodings.Web;
using System.Text.Json;
using Sorvanta.Engine;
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
    public DevOnlyAsset Doa { get; }
    public List<LevelData> Levels { get; }

    public GameDataGenerator()
    {
        // The data steps save what they change as they go; here every asset is made in memory and
        // written whole at the end, so their saves are kept, not written one by one.
        using var session = new World();
        EditorUtility.Install(session, new EditorUtility.KeptInMemory());
        Catalogue = CatalogueBuilder.Build();
        LevelSet = LevelSetBuilder.BuildLevelSet();
        Doa = GrowthRun.Run(Catalogue);
        Levels = LevelSetBuilder.BuildLevels(LevelSet, Doa);
        Catalogue.SetCreateCost(Levels, LevelSet.totalLevels);
    }

    /// <summary>Indented, "\n" line ends, plain text characters, so files read well and diff cleanly.</summary>
    public static readonly JsonSerializerOptions FileOptions = Json.FileOptions;

    /// <summary>Every generated asset: the catalogue, the level set, the enemy-team arrangements and the levels.</summary>
    public List<GeneratedAsset> Assets() =>
    [
        GeneratedAsset.Of(CoreManagersScene.CatalogueName, Catalogue),
        GeneratedAsset.Of(CoreManagersScene.LevelSetName, LevelSet),
        GeneratedAsset.Of(CA_Data.AssetName, Doa.creatureArrangementData),
        .. Levels.Select(l => GeneratedAsset.Of(LevelSet.GetAssetName(l.levelNo), l)),
    ];

    /// <summary>Every generated file by its path under the data folder ('/' separators), in path order.</summary>
    public SortedDictionary<string, string> Files() => new(Assets().ToDictionary(a => a.Path, a => a.Text), StringComparer.Ordinal);

    public static string ToText<T>(T asset) => JsonSerializer.Serialize(asset, FileOptions) + "\n";

    /// <summary>The estimated fight of each level: its enemy team against the player board of the same purchase count.</summary>
    public List<(LevelData level, int players, float seconds, bool playerWon)> FightEstimates() =>
        Levels.ConvertAll(l =>
        {
            var player = TeamArrangement.Arrange(Doa.dataAtCreateCount_PlayerStats.list[l.createCountCum - 1].playerCreatures);
            var (seconds, won) = FightTimer.Estimate(Catalogue, player, l.creatures);
            return (l, player.Count, seconds, won);
        });
}
