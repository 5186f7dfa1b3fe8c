/*
 * Tests the tool that builds the player table, from pasted names to finished rows. The setter
 * holds a working list of strings that Add and AddGuest fill, RemoveDuplicates and Randomize
 * rewrite, and SetData turns into rows of the table it was given. Random steps use fixed seeds, so
 * the measured shares are the same on every run. The last test runs the complete builder and
 * compares its output with the shipped table.
 */
using Sorvanta.Engine.Core;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Tests.Support;
using Sorvanta.Tools.PlayerTable;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.PlayerDB;

/// <summary>The table builder's actions, on a seeded random source.</summary>
// Its steps run with no world, so their "not saved" warnings go to the console.
[Collection(ConsoleCollection.Name)]
public class PlayerDBDataSetterTests
{
    [Fact]
    public void Pasted_text_is_split_at_every_line_break_and_lines_that_are_no_names_are_left_out_with_a_warning()
    {
        using var tw = new TestWorld();
        // Mixes the line breaks \r\n, \n and \n\r, with blank lines and outer spaces. Blank pieces
        // vanish, "  Zoe  " is trimmed, and the overlong line is the one that is refused.
        tw.World.Clipboard.SetText("Bob\r\nAl\n\n\rKai\nA line far too long for a name\n  Zoe  \n");
        var setter = new PlayerDBDataSetter();
        setter.Add();
        Assert.Equal(["Bob", "Al", "Kai", "Zoe"], setter.strings);
        // Each action also saves, which a test world without editor hooks refuses with its own warning.
        bool NotSaved(LogEntry e) => e.Message.Contains("was not saved", StringComparison.Ordinal);
        Assert.Single(tw.Logs.Entries, e => e.Level == LogLevel.Warning && !NotSaved(e));

        // A refused entry leaves the four names as they are and adds a second warning.
        setter.Add("");
        Assert.Equal(4, setter.strings.Count);
        Assert.Equal(2, tw.Logs.Entries.Count(e => e.Level == LogLevel.Warning && !NotSaved(e)));
    }

    [Fact]
    public void Removing_duplicates_lower_cases_every_entry_and_keeps_the_first_of_each()
    {
        // Lower-casing comes before the comparison, so "Bob" and "bob" count as the same entry and
        // the survivor is "bob".
        var setter = new PlayerDBDataSetter { strings = ["Bob", "bob", "Al"] };
        setter.RemoveDuplicates();
        Assert.Equal(["bob", "al"], setter.strings);
    }

    [Fact]
    public void Randomize_makes_about_5_percent_lower_3_percent_upper_and_the_rest_capitalised()
    {
        // The input matches none of the three results, so an entry that was skipped would show up
        // as a fourth group.
        var setter = new PlayerDBDataSetter { random = new SeededRandom(11), strings = Enumerable.Repeat("mIxEd", 20000).ToList() };
        setter.Randomize();
        var counts = setter.strings.GroupBy(s => s).ToDictionary(g => g.Key, g => g.Count());
        // Ordinal order puts capitals before small letters, which gives this sequence.
        Assert.Equal(["MIXED", "Mixed", "mixed"], counts.Keys.Order(StringComparer.Ordinal));
        // Of 20,000 entries about 1,000 should be lower case, and 800 to 1,200 pass. The
        // upper-case share allows 400 to 800 around 600.
        Assert.InRange(counts["mixed"], 20000 * 4 / 100, 20000 * 6 / 100);
        Assert.InRange(counts["MIXED"], 20000 * 2 / 100, 20000 * 4 / 100);
        Assert.InRange(counts["Mixed"], 20000 * 90 / 100, 20000 * 94 / 100);
    }

    [Fact]
    public void Without_lower_and_upper_chances_every_entry_of_two_or_more_characters_is_capitalised()
    {
        var setter = new PlayerDBDataSetter { random = new SeededRandom(3), lowerProbability = 0, upperProbability = 0, strings = ["bOB", "x", "é", "ÉLODIE", "mc kay"] };
        setter.Randomize();
        // Single characters stay as they are, accented or not. Longer entries get a capital first
        // letter and small letters after it, and a second word is not capitalised: "mc kay"
        // becomes "Mc kay".
        Assert.Equal(["Bob", "x", "é", "Élodie", "Mc kay"], setter.strings);
    }

    [Fact]
    public void Set_data_numbers_the_rows_from_1_and_marks_about_the_royal_share()
    {
        var table = new PlayerDBData();
        var setter = new PlayerDBDataSetter { random = new SeededRandom(4), data = table, guestCount = 2000 };
        setter.AddGuest();
        setter.SetData();
        Assert.Equal(Enumerable.Range(1, 2000), table.listPlayerData.Select(r => r.id));
        Assert.All(table.listPlayerData, r => Assert.True(Sorvanta.PlayerProfile.IsGuestName(r.name), r.name));
        // 60 to 140 of 2,000 rows is 3 to 7 percent.
        Assert.InRange(table.listPlayerData.Count(r => r.isRoyal), 60, 140);
    }

    [Fact]
    public void The_tools_command_builds_the_same_table_every_run_and_it_matches_the_shipped_file()
    {
        // The tables are compared as serialized text, so any difference in a value or in the row
        // order fails the test.
        var a = Sorvanta.Engine.Serialization.Json.Serialize(PlayerTableBuilder.Build());
        var b = Sorvanta.Engine.Serialization.Json.Serialize(PlayerTableBuilder.Build());
        Assert.Equal(a, b);
        var dir = Path.Combine(Path.GetTempPath(), "sorvanta-table-" + Guid.NewGuid().ToString("N"));
        try
        {
            int rows = PlayerTableBuilder.Write(dir);
            Assert.True(rows >= 500);
            var shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", PlayerDBData.AssetName + ".json"));
            // The text must match exactly, so a change to the builder, its seed or its names also
            // requires the shipped file to be written again.
            Assert.Equal(shipped, File.ReadAllText(Path.Combine(dir, PlayerDBData.AssetName + ".json")));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
