/*
 * Checks the generated game data from three sides: its text against the committed files, how
 * DataWriter treats a folder that already has files, and the numbers inside the catalogue, the
 * levels and the fight estimates. The tests read one GameDataGenerator through g, supplied by the
 * class fixture, so a test that altered its catalogue or levels would disturb the others. Expected
 * numbers are written as literals, so a deliberate change of balance has to update them together
 * with the committed data.
 */
using System.Globalization;
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tools.DataGeneration;
using Xunit;

namespace Sorvanta.Tests.Tools;

/// <summary>The game's data as the generator makes it; one generation shared by the tests of this class.</summary>
public class GeneratedDataTests : IClassFixture<GeneratedDataTests.Generated>
{
    /// <summary>
    /// xUnit creates this fixture once for the class and passes it to the constructor, which runs
    /// anew for each test.
    /// </summary>
    public sealed class Generated
    {
        public readonly GameDataGenerator Data = new();
    }

    private readonly GameDataGenerator g;

    public GeneratedDataTests(Generated generated) => g = generated.Data;

    [Fact]
    public void Generating_twice_gives_the_same_files_and_they_are_the_committed_data()
    {
        var files = g.Files();
        // A second generator built from scratch must agree, which catches anything random or left
        // over from an earlier run.
        Assert.Equal(files, new GameDataGenerator().Files());
        Assert.Equal(503, files.Count);
        // Read from beside the test binaries, so the build has to have copied the current data
        // there.
        var committed = Path.Combine(AppContext.BaseDirectory, "Data");
        foreach (var (name, text) in files) Assert.True(text == File.ReadAllText(Path.Combine(committed, name)), $"{name} differs from the generator's output; run the data tool.");
    }

    [Fact]
    public void Writing_replaces_the_files_and_removes_levels_beyond_the_level_count()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.Combine("Levels"));
        // Level 999 lies beyond the single level written below and must go; Keep.json sits outside
        // Levels and must stay.
        File.WriteAllText(folder.Combine("Levels", "LevelData 999.json"), "{}");
        File.WriteAllText(folder.Combine("Keep.json"), "{}");
        var level = g.Levels[0];
        // The slash in an asset's name becomes a subfolder. Creature does not exist yet, so the
        // writer has to create it.
        GeneratedAsset[] assets = [GeneratedAsset.Of("Levels/LevelData 1", level), GeneratedAsset.Of("Creature/X", g.Catalogue)];

        DataWriter.Write(assets, folder.Path, "Levels");
        // The second write meets the first one's files, so it must overwrite them and not clear
        // away level 1.
        DataWriter.Write(assets, folder.Path, "Levels");

        Assert.Equal(["LevelData 1.json"], Directory.GetFiles(folder.Combine("Levels")).Select(Path.GetFileName));
        Assert.Equal(GameDataGenerator.ToText(g.Catalogue), File.ReadAllText(folder.Combine("Creature", "X.json")));
        Assert.True(File.Exists(folder.Combine("Keep.json")));
    }

    [Fact]
    public void An_asset_the_game_would_refuse_writes_nothing_and_names_its_problem()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.Combine("Levels"));
        File.WriteAllText(folder.Combine("Levels", "LevelData 2.json"), "old");
        var broken = new LevelData { levelNo = 2, creatures = [new(CreatureId.Melee1, 3)] };
        // The sound level comes first: a writer that checked each asset only as it wrote it would
        // already have left LevelData 1.json behind.
        GeneratedAsset[] assets = [GeneratedAsset.Of("Levels/LevelData 1", g.Levels[0]), GeneratedAsset.Of("Levels/LevelData 2", broken)];

        var e = Assert.Throws<GeneratedDataException>(() => DataWriter.Write(assets, folder.Path, "Levels"));

        Assert.Contains("LevelData 2.json", e.Message);
        Assert.Contains("creatures[0].tileIndex", e.Message);
        Assert.Equal(["LevelData 2.json"], Directory.GetFiles(folder.Combine("Levels")).Select(Path.GetFileName));
        // The old text shows that the refused level did not overwrite its earlier file either.
        Assert.Equal("old", File.ReadAllText(folder.Combine("Levels", "LevelData 2.json")));
    }

    [Fact]
    public void Numbers_are_written_the_same_whatever_the_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so culture-dependent formatting would turn 1.05 into
            // 1,05 and break the JSON.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal(g.Files()[CoreManagersScene.CatalogueName + ".json"], GameDataGenerator.ToText(g.Catalogue));
            Assert.Contains("\"scale\": 1.05,", GameDataGenerator.ToText(g.Catalogue));
            Assert.DoesNotContain("\r", GameDataGenerator.ToText(g.Catalogue));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_catalogue_has_thirty_melee_and_thirty_range_creatures_with_the_hp_tools_numbers()
    {
        var melee = g.Catalogue.GetCreatures(CreatureCatagory.Melee);
        var range = g.Catalogue.GetCreatures(CreatureCatagory.Range);
        Assert.Equal(60, g.Catalogue.creatures.Count);
        Assert.Equal(Enumerable.Range(1, 30).Select(i => (CreatureId)i), melee.Select(c => c.id));
        Assert.Equal(Enumerable.Range(101, 30).Select(i => (CreatureId)i), range.Select(c => c.id));
        // These hp fit growth by 2.2 with the fraction dropped at each step: 88 × 2.2 = 193.6
        // gives 193, and 193 × 2.2 = 424.6 gives 424.
        Assert.Equal([40L, 88, 193, 424, 932, 2050], melee.Take(6).Select(c => c.hp));
        // Each value is the hp above divided by 8 and cut to a whole number: 932 / 8 = 116.5 gives
        // 116.
        Assert.Equal([5L, 11, 24, 53, 116, 256], melee.Take(6).Select(c => c.dmg));
        // Range hp is half the melee hp, cut (193 gives 96); range dmg below is 1.4 times melee
        // dmg, cut (24 gives 33).
        Assert.Equal([20L, 44, 96, 212, 466, 1025], range.Take(6).Select(c => c.hp));
        Assert.Equal([7L, 15, 33, 74, 162, 358], range.Take(6).Select(c => c.dmg));
        Assert.Equal([2, 4, 6], melee.Take(3).Select(c => c.power));
        Assert.Equal([1, 3, 5], range.Take(3).Select(c => c.power));
        Assert.Equal([1, 3, 5], melee.Take(3).Select(c => c.no));
        Assert.Equal([2, 4, 6], range.Take(3).Select(c => c.no));
        Assert.Equal([1f, 1.05f, 1.1f], melee.Take(3).Select(c => c.scale));
        // Ten steps of 0.05 reach 1.5, and the last range creature still has 1.5, so the scale
        // stops growing there.
        Assert.Equal(1.5f, melee[10].scale);
        Assert.Equal(1.5f, range[29].scale);
        Assert.All(new[] { melee, range }, list => Assert.Equal(3, list.Select(c => c.visualType).Distinct().Count()));
        Assert.All(g.Catalogue.creatures, c => Assert.False(string.IsNullOrWhiteSpace(c.title) || string.IsNullOrWhiteSpace(c.knownAs)));
        Assert.Equal(60, g.Catalogue.creatures.Select(c => c.title).Distinct().Count());
    }

    [Fact]
    public void Levels_grow_steadily_and_their_fights_and_prices_follow_the_growth_runs()
    {
        Assert.Equal(500, g.Levels.Count);
        for (int i = 0; i < g.Levels.Count; i++)
        {
            var l = g.Levels[i];
            Assert.Equal(i + 1, l.levelNo);
            Assert.All(l.creatures, c => Assert.NotNull(g.Catalogue.GetCreatureData(c.id)));
            int attempt = g.LevelSet.difficulty.GetLevelDifficulty(l.levelNo, l.difficultyType)!.attempt;
            Assert.Equal(attempt, l.fights.Count);
            // createCountCum is a running total, so its step from the level before, or from 0 at
            // level 1, must equal this level's attempts.
            Assert.Equal(l.createCountCum - (i == 0 ? 0 : g.Levels[i - 1].createCountCum), attempt);
            Assert.All(l.fights, f => Assert.True(f.earning >= l.totalHp));
            if (i > 0) Assert.True(l.totalHp >= g.Levels[i - 1].totalHp, $"level {l.levelNo} is weaker than the one before");
        }
        Assert.Equal(g.Levels.Sum(l => l.fights.Count), g.Catalogue.createCost.Count);
        // Prices line up one to one with the fights, flattened in level order: each is twice the
        // fight's earning, multiplied by createCost_ExtraMul.
        Assert.Equal(g.Levels.SelectMany(l => l.fights).Select(f => KQUtility.Multiply(f.earning * 2, g.Catalogue.createCost_ExtraMul)), g.Catalogue.createCost);
        Assert.Equal(["Melee1@22"], g.Levels[0].creatures.Select(c => c.ToString()));
        Assert.True(g.Levels[^1].totalHp > 1000 * g.Levels[0].totalHp);
    }

    [Fact]
    public void Level_1_is_won_with_the_first_two_purchases_merged()
    {
        // One Melee2 (88 hp, 11 dmg) stands against the level's single Melee1 (40 hp, 5 dmg).
        var (_, won) = FightTimer.Estimate(g.Catalogue, [new(CreatureId.Melee2, 17)], g.Levels[0].creatures);
        Assert.True(won);
    }

    [Fact]
    public void A_fight_of_full_boards_lasts_between_10_and_40_seconds()
    {
        var fights = g.FightEstimates();
        var full = fights.Where(f => f.level.creatures.Count >= Sorvanta.Tools.Program.FullBoard && f.players >= Sorvanta.Tools.Program.FullBoard).ToList();
        // Assert.All passes on an empty list, so without this line the range check could succeed
        // having checked no fight.
        Assert.NotEmpty(full);
        Assert.All(full, f => Assert.InRange(f.seconds, 10f, 40f));
        Assert.All(fights, f => Assert.True(f.seconds < 40f, $"level {f.level.levelNo} fights {f.seconds} s"));
    }
}
