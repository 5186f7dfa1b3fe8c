/*
 * Runs the arrangement commands on a temporary copy of the data folder and checks exit codes,
 * messages and the level files they leave. Commands started through DataCopy.Run write to their
 * own writers, while set-level-stats goes through Program.Main and the console, so LevelStats
 * redirects that. The layout test depends on its order: arrange-default fills the stored
 * arrangements, the hand-made file is written from one of them, arrange takes it in, and
 * set-level-stats carries the result into the levels.
 */
using Sorvanta.Engine.Assets;
using Sorvanta.Tools.Authoring;
using Xunit;

namespace Sorvanta.Tests.Tools.Authoring;

/// <summary>The way a hand-made enemy layout takes into the levels: default filler, arranger, level statistics from the stored arrangements.</summary>
[Collection(Sorvanta.Tests.Support.ConsoleCollection.Name)]
public class ArrangementCommandsTests
{
    private static (int exit, string error) LevelStats(DataCopy data)
    {
        // The console writers belong to the whole process, so both are kept here and put back in
        // the finally block, even when Main throws. Otherwise later tests would write into this
        // method's writers.
        var (output, error) = (Console.Out, Console.Error);
        var told = new StringWriter();
        try
        {
            Console.SetOut(TextWriter.Null);
            Console.SetError(told);
            return (Sorvanta.Tools.Program.Main(["set-level-stats", "--arrangements", "stored", "--data", data.Dir]), told.ToString());
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(error);
        }
    }

    private static LevelData Level(DataCopy data, int n) => new AssetStore(data.Dir).Load<LevelData>($"{LevelManagerData.Folder}/LevelData {n}");

    private static CA_Data Stored(DataCopy data) => new AssetStore(data.Dir).Load<CA_Data>(CA_Data.AssetName);

    private static void Write(DataCopy data, string name, CA_Data asset) =>
        File.WriteAllText(Path.Combine(data.Dir, name + ".json"), Sorvanta.Tools.DataGeneration.GameDataGenerator.ToText(asset));

    [Fact]
    public void A_hand_made_layout_reaches_the_levels_of_its_make_up_through_the_arranger_and_the_stored_arrangements()
    {
        using var data = new DataCopy();
        Assert.Equal(0, data.Run("", "arrange-default").exit);
        // The level's count is a position counted from one, so a count of 7 would select list[6].
        int count = Level(data, 5).createCountCum;
        var board = Stored(data).list[count - 1];
        // Snapshot order on tiles 0, 1, …; the hand-made layout puts them in the back corner instead.
        Assert.Equal(Enumerable.Range(0, board.GetCount()), board.creatures.Select(c => c.tileIndex));
        // Same ids in the same order, so the make-up still matches; only the tiles change.
        // Creature 0 goes to tile 19 and creature 1 to 18, which the levels must show as 39 − 19 =
        // 20 and 39 − 18 = 21.
        var handMade = new CA_ItemData { creatures = board.creatures.Select((c, i) => new CreatureTileData(c.id, 19 - i)).ToList() };
        Write(data, ArrangementCommands.ManualName, new CA_Data { list = [handMade] });

        var (exit, _, messages) = data.Run("", "arrange");
        Assert.Equal(0, exit);
        Assert.Contains("countFound:", messages);
        var (statsExit, error) = LevelStats(data);
        Assert.Equal(0, statsExit);
        Assert.Equal("", error);

        // Mirrored through the board's centre onto the enemy half: tile t on the half board is 39 − t.
        Assert.Equal(handMade.creatures.Select(c => (c.id, 39 - c.tileIndex)), Level(data, 5).creatures.Select(c => (c.id, c.tileIndex)));
    }

    [Fact]
    public void Stored_arrangements_that_do_not_hold_the_growths_boards_are_refused_and_no_level_changes()
    {
        using var data = new DataCopy();
        var stored = Stored(data);
        // Only an id changes, so the creature count still fits. Index 4 is the arrangement the
        // message calls 5.
        stored.list[4].creatures[0].id = CreatureId.Melee30;
        Write(data, CA_Data.AssetName, stored);
        string before = data.Text("Levels/LevelData 5");

        var (exit, error) = LevelStats(data);
        Assert.Equal(1, exit);
        Assert.Contains("Stored arrangement 5 holds", error);
        Assert.Equal(before, data.Text("Levels/LevelData 5"));
    }

    [Theory]
    [InlineData("30", "20", 0, "Board 30 against board 20: the player wins")]
    [InlineData("0", "20", 1, "--player N is needed")]
    [InlineData("30", "x", 1, "--enemy N is needed")]
    public void The_fight_check_fights_two_player_growth_boards(string player, string enemy, int code, string told)
    {
        using var data = new DataCopy();
        var (exit, output, messages) = data.Run("", "fight-check", "--player", player, "--enemy", enemy);
        Assert.Equal(code, exit);
        // Joined because the verdict and the refusals may arrive on different writers.
        Assert.Contains(told, output + messages);
    }
}
