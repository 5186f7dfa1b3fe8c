using System.Text.Json.Serialization;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The creature catalogue, its category rows and the price table.</summary>
public sealed partial class CreatureManagerData : IValidatedAsset
{
    /// <summary>Within a category: ascending, consecutive ids from the category's first id.</summary>
    public List<CreatureData> creatures = [];
    public List<CreatureCatagoryData> listCreatureCatagory = [];

    /// <summary>Base price by purchase count.</summary>
    public List<long> createCost = [];
    public CreateCostMulRuntimeList createCostMulRuntimeList = new();

    /// <summary>Floors the purchase count by the level's expected purchases per category.</summary>
    public bool isDifficult;

    /// <summary>Name of the level set asset, read by the price-table generator.</summary>
    public string levelManagerData = "";
    public long createCost_start = 256;
    public float createCost_ExtraMul = 1f;

    /// <summary>Each category's entries in catalogue order; built by <see cref="Init"/>.</summary>
    [JsonIgnore]
    public Dictionary<CreatureCatagory, List<CreatureData>> dictionary = [];

    public void Init()
    {
        dictionary.Clear();
        foreach (var c in creatures)
        {
            if (!dictionary.TryGetValue(c.catagory, out var list)) dictionary[c.catagory] = list = [];
            list.Add(c);
        }
    }

    public CreatureData? GetCreatureData(CreatureId id) => creatures.Find(c => c.id == id);

    public CreatureCatagoryData? GetCreatureCatagoryData(CreatureCatagory catagory) => listCreatureCatagory.Find(c => c.catagory == catagory);

    public List<CreatureData> GetCreatures(CreatureCatagory catagory) => dictionary.TryGetValue(catagory, out var list) ? list : [];

    public CreatureData? GetNextLevelCreature(CreatureData creatureData) => GetNextLevelCreature(creatureData, 1);

    /// <summary>The entry <paramref name="levelToAdd"/> levels higher in the category; none past the top.</summary>
    public CreatureData? GetNextLevelCreature(CreatureData creatureData, int levelToAdd)
    {
        var list = GetCreatures(creatureData.catagory);
        if (list.Count == 0) return null;
        int k = creatureData.id - list[0].id + levelToAdd;
        return k >= 0 && k < list.Count ? list[k] : null;
    }

    /// <summary>
    /// The price of a purchase after <paramref name="count"/> purchases of its category on the level
    /// of <paramref name="levelData"/>: table entry (clamped), times the level's multiplier in single precision.
    /// </summary>
    public long GetCreateCost(int count, LevelData levelData)
    {
        int n = count;
        if (isDifficult && listCreatureCatagory.Count > 0) n = Math.Max(n, levelData.createCountCum / listCreatureCatagory.Count);
        if (createCost.Count == 0) return 0;
        long b = createCost[Math.Clamp(n, 0, createCost.Count - 1)];
        return KQUtility.Multiply(b, createCostMulRuntimeList.GetMul(levelData.levelNo));
    }

    /// <summary>
    /// The price table: one price per planned fight of the level set (<paramref name="levels"/>[n − 1] is
    /// level n, up to the level set's count), its earning times the category count times the extra factor.
    /// </summary>
    public void SetCreateCost(IReadOnlyList<LevelData> levels, int totalLevels)
    {
        if (levels.Count < totalLevels) throw new InvalidOperationException($"The level set has {totalLevels} levels; {levels.Count} were given.");
        var table = new List<long>();
        for (int n = 1; n <= totalLevels; n++)
        {
            foreach (var fight in levels[n - 1].fights) table.Add(KQUtility.Multiply(fight.earning * listCreatureCatagory.Count, createCost_ExtraMul));
        }
        createCost = table;
        EditorUtility.SaveObject(this);
    }

    public void Validate(AssetValidator v)
    {
        v.Require(creatures.Count > 0, nameof(creatures), "must hold at least one creature");
        v.ValidateEach(creatures, nameof(creatures));
        v.Require(listCreatureCatagory.Count > 0, nameof(listCreatureCatagory), "must hold a row for each category");
        v.ValidateEach(listCreatureCatagory, nameof(listCreatureCatagory));
        ValidateCatagoryOrder(v);
        v.Require(createCost.Count > 0, nameof(createCost), "must hold at least one price");
        for (int i = 0; i < createCost.Count; i++) v.Require(createCost[i] >= 0, $"{nameof(createCost)}[{i}]", $"must not be negative (was {createCost[i]})");
        var slots = createCostMulRuntimeList.slots;
        for (int i = 0; i < slots.Count; i++)
        {
            v.Require(float.IsFinite(slots[i].mul) && slots[i].mul >= 0, $"{nameof(createCostMulRuntimeList)}.slots[{i}].mul", $"must be a factor of 0 or more (was {slots[i].mul})");
        }
        v.Require(float.IsFinite(createCost_ExtraMul), nameof(createCost_ExtraMul), "must be a number");
        ValidateReach(v);
    }

    private void ValidateCatagoryOrder(AssetValidator v)
    {
        var next = new Dictionary<CreatureCatagory, int>();
        for (int i = 0; i < creatures.Count; i++)
        {
            var c = creatures[i];
            if (c.catagory == CreatureCatagory.None || c.catagory != c.id.GetCatagory()) continue; // reported by the entry
            int k = next.GetValueOrDefault(c.catagory);
            next[c.catagory] = k + 1;
            int expected = FirstId(c.catagory) + k;
            v.Require((int)c.id == expected, $"{nameof(creatures)}[{i}].id", $"must be {expected}: a category's ids are consecutive from its first id (was {(int)c.id})");
            v.Require(c.level == k + 1, $"{nameof(creatures)}[{i}].level", $"must be {k + 1}, its place in the category (was {c.level})");
        }
        for (int i = 0; i < listCreatureCatagory.Count; i++)
        {
            var cat = listCreatureCatagory[i].catagory;
            v.Require(listCreatureCatagory.FindIndex(r => r.catagory == cat) == i, $"{nameof(listCreatureCatagory)}[{i}].catagory", $"{cat} has more than one row");
            v.Require(next.ContainsKey(cat), $"{nameof(listCreatureCatagory)}[{i}].catagory", $"{cat} has no creature in the catalogue");
        }
        foreach (var cat in next.Keys)
        {
            v.Require(GetCreatureCatagoryData(cat) is not null, nameof(listCreatureCatagory), $"has no row for {cat}, which the catalogue uses");
        }
    }

    // A melee creature strikes once the distance drops below r1 + r2 - 0.35; that must be reachable.
    private void ValidateReach(AssetValidator v)
    {
        float minAny = float.PositiveInfinity, minMelee = float.PositiveInfinity;
        foreach (var c in creatures)
        {
            var row = GetCreatureCatagoryData(c.catagory);
            if (row is null) continue;
            float r = row.unitRadius * c.scale;
            minAny = MathF.Min(minAny, r);
            if (c.catagory == CreatureCatagory.Melee) minMelee = MathF.Min(minMelee, r);
        }
        if (float.IsFinite(minMelee))
        {
            v.Require(minMelee + minAny > 0.35f, nameof(listCreatureCatagory), $"unit radii are too small: the smallest melee reach {minMelee} + {minAny} must be above 0.35");
        }
    }

    private static int FirstId(CreatureCatagory catagory) => catagory switch
    {
        CreatureCatagory.Melee => (int)CreatureId.Melee1,
        CreatureCatagory.Range => (int)CreatureId.Range1,
        CreatureCatagory.Stun => (int)CreatureId.Stun1,
        _ => 0,
    };
}
