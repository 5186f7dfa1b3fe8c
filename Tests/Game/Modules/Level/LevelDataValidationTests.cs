/*
 * Proves that a damaged level file is refused when it is loaded, not later in play. The single
 * theory takes the sound level from Valid, spoils one value, writes the result as JSON into a
 * temporary Levels folder and loads it through a real AssetStore. The AssetLoadException must list
 * the spoiled field and name the file.
 */
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Serialization;
using Sorvanta.Tests.Engine.Persistence;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Level;

public class LevelDataValidationTests
{
    private static LevelData Valid() => new()
    {
        levelNo = 4,
        creatures = [new(CreatureId.Melee2, 22), new(CreatureId.Range1, 37)],
        createCountCum = 5,
        attemptCum = 5,
        totalHp = 108,
        totalDmg = 18,
        fights = [new LevelFightData { earning = 108 }],
    };

    [Theory]
    [InlineData("no enemies", "creatures")]
    [InlineData("player tile", "creatures[0].tileIndex")]
    [InlineData("off the board", "creatures[1].tileIndex")]
    [InlineData("two on a tile", "creatures[1].tileIndex")]
    [InlineData("not a creature", "creatures[0].id")]
    [InlineData("level 0", "levelNo")]
    [InlineData("unknown difficulty", "difficultyType")]
    [InlineData("negative earning", "fights[0].earning")]
    public void A_broken_level_is_a_load_error_naming_the_field(string fault, string field)
    {
        var level = Valid();
        // Player tiles are 0 to 19 and enemy tiles 20 to 39, so 19 and 40 sit just outside either
        // end of the enemy half. Tile 22 is already held by creature 0, and the clash is reported
        // on the later creature, index 1.
        switch (fault)
        {
            case "no enemies": level.creatures.Clear(); break;
            case "player tile": level.creatures[0].tileIndex = 19; break;
            case "off the board": level.creatures[1].tileIndex = 40; break;
            case "two on a tile": level.creatures[1].tileIndex = 22; break;
            case "not a creature": level.creatures[0].id = (CreatureId)220; break;
            case "level 0": level.levelNo = 0; break;
            case "unknown difficulty": level.difficultyType = (LevelDifficultyType)9; break;
            case "negative earning": level.fights[0].earning = -1; break;
        }
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.Combine("Levels"));
        File.WriteAllText(folder.Combine("Levels", "LevelData 4.json"), Json.Serialize(level));

        // The asset path carries no extension, while the message is expected to name the real file
        // with its .json ending.
        var error = Assert.Throws<AssetLoadException>(() => new AssetStore(folder.Path).Load<LevelData>("Levels/LevelData 4"));

        Assert.Contains(error.Problems, p => p.Field == field);
        Assert.Contains("LevelData 4.json", error.Message);
    }
}
