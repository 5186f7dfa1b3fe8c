/*
 * Writes a small creature catalogue to a temporary folder as JSON and loads it back through
 * AssetStore, which validates it on the way in. Each theory case looks up its fault by name,
 * applies it to a fresh valid catalogue and expects a load error that names the damaged field. The
 * last test loads the undamaged catalogue, which shows that the errors come from the faults and
 * not from the base data.
 */
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Serialization;
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Creature;

public class CatalogueValidationTests
{
    /// <summary>
    /// The indexes rely on the catalogue the test builds: melee at 0 to 2, range at 3 to 5. Each
    /// action damages that catalogue in place.
    /// </summary>
    private static readonly Dictionary<string, Action<CreatureManagerData>> Faults = new()
    {
        ["hp 0"] = d => d.creatures[0].hp = 0,
        ["negative dmg"] = d => d.creatures[1].dmg = -1,
        ["id gap"] = d => d.creatures[1].id = CreatureId.Melee3,
        ["range not from its first id"] = d => (d.creatures[3].id, d.creatures[4].id, d.creatures[5].id) = (CreatureId.Range2, CreatureId.Range3, CreatureId.Range4),
        ["category of another id"] = d => d.creatures[0].catagory = CreatureCatagory.Range,
        ["level out of place"] = d => d.creatures[2].level = 7,
        ["no prices"] = d => d.createCost.Clear(),
        ["negative price"] = d => d.createCost[1] = -5,
        ["no category rows"] = d => d.listCreatureCatagory.Clear(),
        ["row without creatures"] = d => d.listCreatureCatagory.Add(new CreatureCatagoryData { catagory = CreatureCatagory.Stun }),
        ["unreachable strike"] = d => d.listCreatureCatagory.ForEach(r => r.unitRadius = 0.1f),
        ["interval randomness below zero"] = d => d.creatures[0].damageIntervalRandomnessPlayer = new(-1.5f, 0.2f),
    };

    /// <summary>
    /// The keys must match those in Faults, or the lookup throws. The added Stun row is reported at
    /// index 2 because the melee and range rows come before it.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        { "hp 0", "creatures[0].hp" },
        { "negative dmg", "creatures[1].dmg" },
        { "id gap", "creatures[1].id" },
        { "range not from its first id", "creatures[3].id" },
        { "category of another id", "creatures[0].catagory" },
        { "level out of place", "creatures[2].level" },
        { "no prices", "createCost" },
        { "negative price", "createCost[1]" },
        { "no category rows", "listCreatureCatagory" },
        { "row without creatures", "listCreatureCatagory[2].catagory" },
        { "unreachable strike", "listCreatureCatagory" },
        { "interval randomness below zero", "creatures[0].damageIntervalRandomnessPlayer" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_broken_catalogue_is_a_load_error_naming_the_file_and_field(string fault, string field)
    {
        using var folder = new TempFolder();
        var data = SmallCatalogue.Make(melee: 3, range: 3);
        Faults[fault](data);
        File.WriteAllText(folder.Combine("Catalogue.json"), Json.Serialize(data));

        var error = Assert.Throws<AssetLoadException>(() => new AssetStore(folder.Path).Load<CreatureManagerData>("Catalogue"));

        // One fault may raise several problems, so the expected field only has to be among them.
        // "id gap", for example, also leaves Melee3 in the list twice.
        Assert.Contains(error.Problems, p => p.Field == field);
        Assert.Contains("Catalogue.json", error.Message);
    }

    [Fact]
    public void The_valid_small_catalogue_loads()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.Combine("Catalogue.json"), Json.Serialize(SmallCatalogue.Make()));
        Assert.Equal(6, new AssetStore(folder.Path).Load<CreatureManagerData>("Catalogue").creatures.Count);
    }
}
