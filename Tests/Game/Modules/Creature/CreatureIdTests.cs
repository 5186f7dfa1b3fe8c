/*
 * Pins down the rules around creature ids and the data hung on them: which number belongs to which
 * category, how many first-level creatures a level costs, how strike intervals vary, how the next
 * level is found, and how placements are copied. Most tests call one method on data made on the
 * spot, and the lookups use a small catalogue.
 */
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Creature;

public class CreatureIdTests
{
    /// <summary>
    /// The cases sit on both sides of each border: 1 to 100 is melee, 101 to 200 range and 201 to
    /// 215 stun. Ids from 216 on give None, even though the enumeration runs to Stun30 at 230.
    /// </summary>
    [Theory]
    [InlineData(0, CreatureCatagory.None)]
    [InlineData(1, CreatureCatagory.Melee)]
    [InlineData(100, CreatureCatagory.Melee)]
    [InlineData(101, CreatureCatagory.Range)]
    [InlineData(200, CreatureCatagory.Range)]
    [InlineData(201, CreatureCatagory.Stun)]
    [InlineData(215, CreatureCatagory.Stun)]
    [InlineData(216, CreatureCatagory.None)]
    [InlineData(220, CreatureCatagory.None)]
    [InlineData(230, CreatureCatagory.None)]
    public void The_category_of_an_id_is_decided_by_its_range(int id, CreatureCatagory expected)
    {
        var creatureId = (CreatureId)id;
        Assert.Equal(expected, creatureId.GetCatagory());
        Assert.Equal(expected == CreatureCatagory.Stun, creatureId.IsStun());
    }

    [Fact]
    public void The_enumeration_has_ninety_creatures_besides_none()
    {
        // Three categories of 30 plus None make 91. The two values below fix the offsets, 100 for
        // range and 200 for stun, which saved numbers and the category borders depend on.
        Assert.Equal(91, Enum.GetValues<CreatureId>().Length);
        Assert.Equal(130, (int)CreatureId.Range30);
        Assert.Equal(230, (int)CreatureId.Stun30);
    }

    /// <summary>
    /// The count doubles with each level: level 10 needs 2^9 = 512 and level 30 needs 2^29. The
    /// result is an int, so 2^31 at level 32 would no longer fit.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(10, 512)]
    [InlineData(30, 536870912)]
    public void A_creature_needs_two_to_the_level_minus_one_first_creatures(int level, int expected) =>
        Assert.Equal(expected, new CreatureData { level = level }.RequiredLevel1CreatureToCreateMe());

    [Fact]
    public void The_damage_interval_takes_its_sides_random_range_only_when_asked()
    {
        using var tw = new TestWorld();
        var data = new CreatureData { damageInterval = 1f };
        Assert.Equal(1f, data.GetDamageInterval(false, TeamType.Enemy));
        var player = Enumerable.Range(0, 500).Select(_ => data.GetDamageInterval(true, TeamType.Player)).ToList();
        var enemy = Enumerable.Range(0, 500).Select(_ => data.GetDamageInterval(true, TeamType.Enemy)).ToList();
        // With an interval of 1 the player's offset runs from -0.3 to 0.2 and the enemy's from
        // -0.2 to 0.3. Out of 500 draws, some should fall in the outer 0.05 at each end, which
        // checks the width of the range as well as its limits.
        Assert.InRange(player.Min(), 0.7f, 0.75f);
        Assert.InRange(player.Max(), 1.15f, 1.2f);
        Assert.InRange(enemy.Min(), 0.8f, 0.85f);
        Assert.InRange(enemy.Max(), 1.25f, 1.3f);
    }

    [Fact]
    public void The_next_creature_is_found_by_offset_in_its_category_and_the_top_has_none()
    {
        var data = SmallCatalogue.Make(melee: 3, range: 2);
        var melee1 = data.GetCreatureData(CreatureId.Melee1)!;
        Assert.Equal(CreatureId.Melee2, data.GetNextLevelCreature(melee1)!.id);
        Assert.Equal(CreatureId.Melee3, data.GetNextLevelCreature(melee1, 2)!.id);
        // Three steps up from Melee1 leave the three melee creatures, and the search must not run
        // on into the range creatures stored after them.
        Assert.Null(data.GetNextLevelCreature(melee1, 3));
        Assert.Null(data.GetNextLevelCreature(data.GetCreatureData(CreatureId.Range2)!));
        Assert.Equal([CreatureId.Range1, CreatureId.Range2], data.GetCreatures(CreatureCatagory.Range).Select(c => c.id));
        Assert.Empty(data.GetCreatures(CreatureCatagory.Stun));
    }

    [Fact]
    public void Copying_placements_gives_new_records_with_the_same_values()
    {
        var list = new List<CreatureTileData> { new(CreatureId.Melee3, 2), new(CreatureId.Range1, 7) };
        var copy = KQUtility.Copy(list);
        // Changing the copy and reading the source shows that the records themselves were copied,
        // not just the list.
        copy[0].tileIndex = 9;
        Assert.Equal(2, list[0].tileIndex);
        Assert.Equal([CreatureId.Melee3, CreatureId.Range1], copy.Select(c => c.id));
        Assert.NotSame(list[1], copy[1]);
    }
}
