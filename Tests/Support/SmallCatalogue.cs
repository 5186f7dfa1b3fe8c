/*
 * Builds a catalogue in code, with short lists of melee and range creatures, so that a test's
 * expected numbers do not hang on the game's data. Make gathers the creatures from Entries, adds
 * both categories and the prices, and initialises the result.
 */
namespace Sorvanta.Tests.Support;

/// <summary>A valid catalogue of a few creatures per category, for tests that need their own numbers.</summary>
public static class SmallCatalogue
{
    public static CreatureManagerData Make(int melee = 3, int range = 3, List<long>? prices = null)
    {
        var data = new CreatureManagerData
        {
            creatures = [.. Entries(CreatureCatagory.Melee, CreatureId.Melee1, melee), .. Entries(CreatureCatagory.Range, CreatureId.Range1, range)],
            listCreatureCatagory =
            [
                new CreatureCatagoryData { catagory = CreatureCatagory.Melee, unitRadius = 0.5f, runtimeAnimatorController = "Melee" },
                new CreatureCatagoryData { catagory = CreatureCatagory.Range, unitRadius = 0.5f, runtimeAnimatorController = "Range" },
            ],
            createCost = prices ?? [10, 20, 40],
        };
        // Init runs last, once all the lists are filled, so callers receive a catalogue that is
        // ready to use.
        data.Init();
        return data;
    }

    /// <summary>
    /// Strength doubles with each level: the third creature (i = 2) has level 3, hp 400 and dmg 40.
    /// Ids count up from the first, so the enum values of a category must follow one another for as
    /// many creatures as are asked for.
    /// </summary>
    private static IEnumerable<CreatureData> Entries(CreatureCatagory catagory, CreatureId first, int count) =>
        Enumerable.Range(0, count).Select(i => new CreatureData
        {
            id = first + i,
            catagory = catagory,
            level = i + 1,
            hp = 100L << i,
            dmg = 10L << i,
            damageInterval = 1,
            movementSpeed = 1,
        });
}
