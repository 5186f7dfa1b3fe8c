/*
 * Tests the tool that fills in creature numbers from their place in two lists, one melee and one
 * range. Tool builds lists of blank creatures of the wanted lengths, each test runs one or more of
 * the Set steps on them, and the results are read back from the same objects. The last test checks
 * that SetHpDmg refuses bad lists before it writes anything.
 */
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Creature;

// Its steps run with no world, so their "not saved" warnings go to the console.
[Collection(ConsoleCollection.Name)]
public class CreatureDataHpDmgTests
{
    private static CreatureDataHpDmg Tool(int melee, int range) => new()
    {
        creaturesMelee = [.. Enumerable.Range(0, melee).Select(_ => new CreatureData { catagory = CreatureCatagory.Melee })],
        creaturesRange = [.. Enumerable.Range(0, range).Select(_ => new CreatureData { catagory = CreatureCatagory.Range })],
    };

    [Fact]
    public void The_default_values_give_the_single_precision_sequences_of_hp_and_dmg()
    {
        var tool = Tool(6, 6);
        tool.SetHpDmg();
        // The expected values match a chain that drops fractions at each step: 88 x 2.2 is 193.6
        // and gives 193, then 193 x 2.2 is 424.6 and gives 424. Rounding once at the end would
        // give other numbers.
        Assert.Equal([40L, 88, 193, 424, 932, 2050], tool.creaturesMelee.Select(c => c.hp));
        Assert.Equal([5L, 11, 24, 53, 116, 256], tool.creaturesMelee.Select(c => c.dmg));
        // Each range value is half the melee one at the same place, fraction dropped, as 193 gives
        // 96.
        Assert.Equal([20L, 44, 96, 212, 466, 1025], tool.creaturesRange.Select(c => c.hp));
        Assert.Equal([7L, 15, 33, 74, 162, 358], tool.creaturesRange.Select(c => c.dmg));
    }

    [Fact]
    public void Ids_levels_powers_and_scales_follow_the_place_in_each_list()
    {
        var tool = Tool(12, 3);
        tool.SetId();
        tool.SetLevel();
        tool.SetPower();
        tool.SetScale();
        Assert.Equal([CreatureId.Melee1, CreatureId.Melee2, CreatureId.Melee3], tool.creaturesMelee.Take(3).Select(c => c.id));
        Assert.Equal([CreatureId.Range1, CreatureId.Range2, CreatureId.Range3], tool.creaturesRange.Select(c => c.id));
        Assert.Equal([1, 2, 3], tool.creaturesRange.Select(c => c.level));
        Assert.Equal(12, tool.creaturesMelee[^1].level);
        Assert.Equal([2, 4, 6], tool.creaturesMelee.Take(3).Select(c => c.power));
        Assert.Equal([1, 3, 5], tool.creaturesRange.Select(c => c.power));
        Assert.Equal([1f, 1.05f, 1.1f], tool.creaturesRange.Select(c => c.scale));
        // Scale grows by 0.05 a place and stops at 1.5: place 9 gives 1.45, place 10 gives 1.5,
        // and place 11 stays at 1.5 instead of 1.55.
        Assert.Equal(1.45f, tool.creaturesMelee[9].scale);
        Assert.Equal([1.5f, 1.5f], tool.creaturesMelee.Skip(10).Select(c => c.scale));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 3)]
    public void Hp_and_dmg_are_refused_without_a_melee_entry_for_each_range_entry_and_nothing_changes(int melee, int range)
    {
        var tool = Tool(melee, range);
        // Values that are neither zero nor results of the sequence make a partial write visible.
        // Two empty lists are refused as well.
        foreach (var c in tool.creaturesMelee.Concat(tool.creaturesRange)) (c.hp, c.dmg) = (7, 3);
        Assert.Throws<InvalidOperationException>(tool.SetHpDmg);
        Assert.All(tool.creaturesMelee.Concat(tool.creaturesRange), c => Assert.Equal((7L, 3L), (c.hp, c.dmg)));
    }
}
