/*
 * Tests the player table that supplies opponents' names: random draws, the answers for the
 * player's own id, and the validation of its rows. Table makes a regular table of any size and
 * Royal a fixed answer for the royal pass, so the expected values can be worked out by hand. The
 * last test loads the shipped table and checks its size and mix.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Serialization;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.PlayerDB;

/// <summary>The player table: its draws, the own id answered from the profile, and its data check.</summary>
public class PlayerDBDataTests
{
    private sealed class Royal(bool on) : IRoyalStats
    {
        public bool IsRoyalStatsActive() => on;
    }

    /// <summary>
    /// Ids run from 1, so the row with id i stands at index i - 1. Every seventh row is royal: 7 is
    /// and 8 is not.
    /// </summary>
    private static PlayerDBData Table(int rows) => new()
    {
        listPlayerData = Enumerable.Range(1, rows).Select(i => new PlayerDBData_Row { id = i, name = $"Player{i}", isRoyal = i % 7 == 0 }).ToList(),
    };

    /// <summary>
    /// 49 out of 49 is the tightest draw without a repeat, and a negative count is treated as zero.
    /// </summary>
    [Theory]
    [InlineData(60, 49)]
    [InlineData(49, 49)]
    [InlineData(60, 0)]
    [InlineData(60, -3)]
    public void Random_rows_are_distinct_and_as_many_as_asked(int rows, int count)
    {
        using var tw = new TestWorld(seed: 5);
        var drawn = Table(rows).GetRandomRows(count);
        Assert.Equal(Math.Max(0, count), drawn.Count);
        Assert.Equal(drawn.Count, drawn.Select(r => r.id).Distinct().Count());
        tw.AssertNoErrors();
    }

    [Fact]
    public void A_table_shorter_than_asked_gives_all_its_rows_with_an_error_and_never_loops()
    {
        using var tw = new TestWorld();
        var drawn = Table(10).GetRandomRows(49);
        // The ten rows are sorted before the comparison because a draw may return them in any
        // order.
        Assert.Equal(Enumerable.Range(1, 10), drawn.Select(r => r.id).Order());
        Assert.Single(tw.Logs.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_own_id_answers_with_the_profiles_name_and_the_royal_pass_the_others_with_their_row()
    {
        using var tw = new TestWorld();
        var profile = new GameObject("PlayerProfile").AddComponent<Sorvanta.PlayerProfile>();
        profile.Init();
        profile.SetName("Mira");
        var table = Table(60);
        // The royal source is set before Init, and the profile already exists by then, since the
        // own id is answered from both.
        table.royalStats = new Royal(true);
        table.Init();
        // Id 0 is the player's own. It cannot clash with a row because those start at 1.
        Assert.True(table.IsMe(0));
        Assert.Equal("Mira", table.GetName(0));
        Assert.True(table.IsRoyal(0));
        // The row made for the own id carries the profile's name but not the pass: IsRoyal(0) is
        // true while the row's own flag is false.
        Assert.Equal(("Mira", false), (table.GetRow(0)!.name, table.GetRow(0)!.isRoyal));
        Assert.Equal("Player7", table.GetName(7));
        Assert.True(table.IsRoyal(7));
        Assert.False(table.IsRoyal(8));
        // A later name change shows at the next build of the list.
        profile.SetName("Juno");
        Assert.Equal("Juno", table.GetName(0));
    }

    /// <summary>
    /// 56 rows is the smallest valid size. With 55 the problem is reported on the list itself, and
    /// null here means no problem at all.
    /// </summary>
    [Theory]
    [InlineData(55, "listPlayerData")]
    [InlineData(56, null)]
    public void The_table_must_hold_as_many_rows_as_the_largest_event_draws(int rows, string? field)
    {
        var v = new AssetValidator();
        Table(rows).Validate(v);
        Assert.Equal(field, v.Problems.Select(p => p.Field).FirstOrDefault());
    }

    [Fact]
    public void Rows_must_stand_at_their_id_and_carry_valid_names()
    {
        var table = Table(60);
        // Index 3 should hold id 4, so 9 breaks the rule that ids follow the position.
        table.listPlayerData[3].id = 9;
        table.listPlayerData[5].name = "A name far too long";
        var v = new AssetValidator();
        table.Validate(v);
        // The order of the problems is checked too: the name at index 5 is reported before the id
        // at index 3.
        Assert.Equal(["listPlayerData[5].name", "listPlayerData[3].id"], v.Problems.Select(p => p.Field));
    }

    [Fact]
    public void The_shipped_table_has_hundreds_of_valid_rows_from_many_languages_some_of_them_royal()
    {
        var table = new AssetStore(Path.Combine(AppContext.BaseDirectory, "Data")).Load<PlayerDBData>(PlayerDBData.AssetName);
        var rows = table.listPlayerData;
        Assert.True(rows.Count >= 500, $"{rows.Count} rows");
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(r => r.id));
        // For 500 rows this allows 5 to 100 royal ones.
        Assert.InRange(rows.Count(r => r.isRoyal), 5, rows.Count / 5);
        Assert.True(rows.Count(r => !Sorvanta.PlayerProfile.IsGuestName(r.name)) >= 250);
    }
}
