/*
 * Exercises the actions that edit the creature catalogue in bulk: numbering, clipboard columns,
 * sprites, egg colours and model looks. Each test builds a catalogue in memory, runs an action,
 * then checks the data together with the returned flag or the log. The actions that can refuse
 * return false, and these tests hold them to leaving the data they check untouched when they do.
 */
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Creature;

/// <summary>The catalogue actions on an in-memory world: no editor hooks, so nothing is saved anywhere.</summary>
public class CreatureManagerDataAuthoringTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the clipboard and log of one test
    /// do not reach the next.
    /// </summary>
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Numbering_gives_melee_the_odd_numbers_and_range_the_even_ones_interleaved_by_level()
    {
        var catalogue = SmallCatalogue.Make(melee: 3, range: 3);
        // Powers as the generator sets them: melee 2, 4, 6; range 1, 3, 5.
        for (int i = 0; i < 3; i++)
        {
            catalogue.creatures[i].power = 2 * (i + 1);
            catalogue.creatures[3 + i].power = 2 * i + 1;
        }
        catalogue.SetCreatureNo();
        // Within a level melee comes first although its power is higher: Melee1 has power 2 and
        // gets number 1, Range1 has power 1 and gets number 2. The number is therefore not the
        // plain rank by power.
        Assert.Equal([1, 3, 5], catalogue.creatures.Take(3).Select(c => c.no));
        Assert.Equal([2, 4, 6], catalogue.creatures.Skip(3).Select(c => c.no));
    }

    [Theory]
    [InlineData(0, "title")]
    [InlineData(1, "known")]
    [InlineData(2, "dis")]
    public void Copying_a_column_keeps_every_third_entry_of_the_clipboard(int column, string prefix)
    {
        // The clipboard holds the three columns row by row: title0, known0, dis0, title1 and so
        // on. Column c of row i is entry 3 * i + c.
        var texts = Enumerable.Range(0, 30).SelectMany(i => new[] { $"title{i}", $"known{i}", $"dis{i}" });
        world.World.Clipboard.SetText(string.Join("\r\n", texts));
        var catalogue = new CreatureManagerData();
        Action copy = column switch
        {
            0 => catalogue.CopyCreatureTitleFromClipboard,
            1 => catalogue.CopyCreatureKnownAsFromClipboard,
            _ => catalogue.CopyCreatureDisFromClipboard,
        };
        copy();
        // The input uses \r\n and the output is split on \n alone, so a carriage return left on an
        // entry would fail here.
        Assert.Equal(Enumerable.Range(0, 30).Select(i => prefix + i), world.World.Clipboard.GetText().Split('\n'));
        // The logged count is that of the entries read, 90, not of the 30 kept.
        Assert.True(world.Logs.Contains(LogLevel.Info, "Count: 90"));
    }

    [Fact]
    public void Pasting_a_column_of_the_wrong_length_changes_nothing_and_says_the_count()
    {
        var catalogue = SmallCatalogue.Make(melee: 15, range: 15);
        // One text short of the 30 creatures. The paste must refuse as a whole rather than fill
        // the first 29.
        world.World.Clipboard.SetText(string.Join("\n", Enumerable.Range(0, 29).Select(i => $"New{i}")));
        Assert.False(catalogue.PasteCreatureTitleFromClipboard());
        Assert.All(catalogue.creatures, c => Assert.Equal("", c.title));
        Assert.True(world.Logs.Contains(LogLevel.Error, "PasteCreatureTitleFromClipboard Fail. 29"));

        world.World.Clipboard.SetText(string.Join("\n", Enumerable.Range(0, 30).Select(i => $"New{i}")));
        Assert.True(catalogue.PasteCreatureDisFromClipboard());
        Assert.Equal("New29", catalogue.creatures[29].dis);
        // The titles are still empty after a successful paste into dis, so the paste reached its
        // own column and no title.
        Assert.All(catalogue.creatures, c => Assert.Equal("", c.title));
    }

    /// <summary>
    /// Numbers start at 1, with 30 per category and 15 sprites for each. Within a category the
    /// sprite is (n - 1) % 15 + 1, so 16 wraps to Melee1, and 46, the 16th range creature, wraps to
    /// Range1.
    /// </summary>
    [Theory]
    [InlineData(1, "Melee1")]
    [InlineData(15, "Melee15")]
    [InlineData(16, "Melee1")]
    [InlineData(30, "Melee15")]
    [InlineData(31, "Range1")]
    [InlineData(46, "Range1")]
    [InlineData(60, "Range15")]
    public void Each_sprite_serves_two_creatures_of_its_category(int n, string sprite) =>
        Assert.Equal(sprite, CreatureManagerData.CreatureSpriteName(n));

    [Fact]
    public void Without_the_developer_tools_sprites_and_egg_colours_refuse_and_keep_the_catalogue()
    {
        var catalogue = SmallCatalogue.Make(melee: 30, range: 30);
        // A value set by hand shows whether the refused sprite step wrote anything.
        catalogue.creatures[0].sprite = "Mine";
        Assert.False(catalogue.SetCreatureSprite2());
        Assert.False(catalogue.SetCreatureEggColor());
        Assert.Equal("Mine", catalogue.creatures[0].sprite);
    }

    [Fact]
    public void The_second_creature_of_each_sprite_takes_the_first_ones_egg_colour()
    {
        var catalogue = SmallCatalogue.Make(melee: 30, range: 30);
        // Each creature gets its own shade of red, so equal colours afterwards can only come from
        // copying.
        for (int i = 0; i < 60; i++) catalogue.creatures[i].colorEgg = new Color(i / 60f, 0, 0);
        Assert.True(catalogue.SetCreatureEggColor2());
        // Partners are 15 places apart inside a category: 0 with 15 for melee, and 44 with 59 for
        // the last range pair.
        Assert.Equal(catalogue.creatures[0].colorEgg, catalogue.creatures[15].colorEgg);
        Assert.Equal(catalogue.creatures[44].colorEgg, catalogue.creatures[59].colorEgg);
        Assert.Equal(new Color(14 / 60f, 0, 0), catalogue.creatures[14].colorEgg);

        var small = SmallCatalogue.Make();
        // A catalogue of six has no creature 15 places on, so the action refuses.
        Assert.False(small.SetCreatureEggColor2());
    }

    [Fact]
    public void Model_looks_copy_pair_by_pair_and_lists_of_unequal_length_change_nothing()
    {
        var catalogue = SmallCatalogue.Make();
        // These are new lists over the same creature objects, so writes through them change the
        // catalogue's own creatures.
        var (melee, range) = (catalogue.creatures.Take(3).ToList(), catalogue.creatures.Skip(3).ToList());
        melee[1].visualType = CreatureVisualType.Tiger;
        Assert.False(new CreatureDataModelVisual { from = melee, to = range[..2] }.SetModelVisual());
        Assert.True(world.Logs.Contains(LogLevel.Error, "Size mismatch!!!"));
        // Place 1 exists in both lists, yet it is still Mouse: the sizes are compared before any
        // pair is copied.
        Assert.Equal(CreatureVisualType.Mouse, range[1].visualType);

        Assert.True(new CreatureDataModelVisual { from = melee, to = range }.SetModelVisual());
        Assert.Equal(CreatureVisualType.Tiger, range[1].visualType);

        // Two looks for one creature are refused in the same way, and the creature keeps its Mouse
        // look.
        Assert.False(new QuelmSequenceAssigner { visuals = [CreatureVisualType.Sea, CreatureVisualType.Sea], data = melee[..1] }.Execute());
        Assert.Equal(CreatureVisualType.Mouse, melee[0].visualType);
    }
}
