/*
 * Covers how the current level moves, is saved and is restored, using a BoardWorld whose
 * LevelManager reads and writes the "LevelPlayerData" key. Small three-level sets make the limits
 * easy to reach: advancing stops at the last level, SetLevel refuses numbers outside the set, and
 * loading clamps them. The last test uses the default level set to check difficulty rows and the
 * creature unlocks that depend on the level.
 */
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Level;

public class LevelManagerTests
{
    /// <summary>
    /// The one-entry pattern makes every level Easy, so a test only has to think about level
    /// numbers.
    /// </summary>
    private static BoardWorld WithLevels(int totalLevels, IPrefsStore? prefs = null) =>
        new(prefs: prefs, levelSet: new LevelManagerData { totalLevels = totalLevels, difficultyPattern = [LevelDifficultyType.Easy] });

    [Fact]
    public void Winning_advances_one_level_and_the_last_level_is_played_again()
    {
        using var bw = WithLevels(3);
        var lm = bw.Levels;
        Assert.Equal(1, lm.GetLevelProgress());
        lm.AdvanceLevel();
        Assert.Equal((2, 2), (lm.GetLevelProgress(), lm.levelData!.levelNo));
        Assert.Equal("""{"level":2}""", bw.World.Prefs.GetString("LevelPlayerData"));
        lm.SetLevel(3);
        // Wiping the saved key and the loaded data makes the next call's effects visible:
        // advancing from the last level must load level 3 again, yet must not write the key, since
        // the number has not changed.
        bw.World.Prefs.DeleteKey("LevelPlayerData");
        lm.levelData = null;

        lm.AdvanceLevel();

        Assert.Equal(3, lm.GetLevelProgress());
        Assert.Equal(3, lm.levelData!.levelNo);
        Assert.True(lm.IsMaxLevel());
        Assert.False(bw.World.Prefs.HasKey("LevelPlayerData"));
        bw.Tw.AssertNoErrors();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    [InlineData(4)]
    public void A_level_number_outside_the_level_set_is_refused_with_a_warning(int levelNo)
    {
        using var bw = WithLevels(3);
        bw.Levels.SetLevel(2);
        // Kept to compare by reference: a refused number must leave the very same object in place,
        // not reload an equal one.
        var data = bw.Levels.levelData;

        bw.Levels.SetLevel(levelNo);

        Assert.Equal(2, bw.Levels.GetLevelProgress());
        Assert.Same(data, bw.Levels.levelData);
        Assert.Equal("""{"level":2}""", bw.World.Prefs.GetString("LevelPlayerData"));
        Assert.Single(bw.Tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains($"Level {levelNo} does not exist"));
    }

    [Theory]
    [InlineData(900, 3)]
    [InlineData(-2, 1)]
    [InlineData(2, 2)]
    public void A_saved_level_outside_the_level_set_is_clamped_on_load_without_rewriting_it(int stored, int played)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("LevelPlayerData", $$"""{"level":{{stored}}}""");
        using var bw = WithLevels(3, prefs);
        Assert.Equal(played, bw.Levels.GetLevelProgress());
        Assert.Equal(played, bw.Levels.levelData!.levelNo);
        // The clamp affects play only. A stored 900 plays as level 3 but stays 900 in the prefs,
        // with one warning; a stored 2 is in range and gives none.
        Assert.Equal($$"""{"level":{{stored}}}""", prefs.GetString("LevelPlayerData"));
        Assert.Equal(stored == played ? 0 : 1, bw.Tw.Logs.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void Difficulty_rows_are_found_by_the_levels_difficulty_value()
    {
        using var bw = new BoardWorld();
        var lm = bw.Levels;
        Assert.Equal(LevelDifficultyType.Easy, lm.levelData!.difficultyType);
        Assert.Equal(("Easy", 1), (lm.GetDifficultyData()!.text, lm.GetDifficultyData()!.pointMultipliers));
        lm.SetLevel(3);
        Assert.Equal(LevelDifficultyType.Normal, lm.levelData!.difficultyType);
        Assert.Equal(("Normal", 2), (lm.GetDifficultyData()!.text, lm.GetDifficultyData()!.pointMultipliers));
        Assert.Equal("LevelData 7", lm.data.GetPath(7));
        // Range creatures can be bought from level 3 on.
        var range = bw.Creatures.data.GetCreatureCatagoryData(CreatureCatagory.Range)!;
        Assert.True(range.IsUnlocked());
        // Going back a level locks the category again, so the unlock follows the current level and
        // not the highest one reached.
        lm.SetLevel(2);
        Assert.False(range.IsUnlocked());
        Assert.True(bw.Creatures.data.GetCreatureCatagoryData(CreatureCatagory.Melee)!.IsUnlocked());
        Assert.Equal(500, lm.data.GetTotalLevels());
    }
}
