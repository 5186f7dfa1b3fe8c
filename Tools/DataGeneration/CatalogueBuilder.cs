using Sorvanta.Engine;

namespace Sorvanta.Tools.DataGeneration;

/// <summary>
/// The creature catalogue: ids, levels, hp, dmg, power and scale as the catalogue's hp/dmg tool sets
/// them (single-precision products truncated toward zero), plus texts, looks and fight tuning.
/// </summary>
public static class CatalogueBuilder
{
    public static CreatureManagerData Build()
    {
        var melee = Enumerable.Range(0, DataInputs.CreaturesPerCategory).Select(i => Entry(CreatureCatagory.Melee, i)).ToList();
        var range = Enumerable.Range(0, DataInputs.CreaturesPerCategory).Select(i => Entry(CreatureCatagory.Range, i)).ToList();
        SetHpDmg(melee, range);
        var data = new CreatureManagerData
        {
            creatures = [.. melee, .. range],
            listCreatureCatagory =
            [
                new CreatureCatagoryData { catagory = CreatureCatagory.Melee, unlockAt = 1, runtimeAnimatorController = "Melee", unitRadius = DataInputs.MeleeUnitRadius },
                new CreatureCatagoryData { catagory = CreatureCatagory.Range, unlockAt = DataInputs.RangeUnlockAt, runtimeAnimatorController = "Range", unitRadius = DataInputs.RangeUnitRadius },
            ],
            createCostMulRuntimeList = DataInputs.PriceMultipliers(),
            isDifficult = true,
            levelManagerData = CoreManagersScene.LevelSetName,
            createCost_ExtraMul = DataInputs.CreateCostExtraMul,
        };
        data.Init();
        return data;
    }

    /// <summary>Melee hp grows by the multiplier from its start; dmg is hp / 8; a range entry pairs with the melee entry of its level.</summary>
    public static void SetHpDmg(List<CreatureData> melee, List<CreatureData> range)
    {
        for (int i = 0; i < melee.Count; i++)
        {
            melee[i].hp = i == 0 ? DataInputs.MeleeHpStart : KQUtility.Multiply(melee[i - 1].hp, DataInputs.Multiplier);
            melee[i].dmg = KQUtility.Multiply(melee[i].hp, 1f / DataInputs.MeleeHpByDmg);
        }
        for (int i = 0; i < range.Count; i++)
        {
            range[i].hp = KQUtility.Multiply(melee[i].hp, DataInputs.RangeHpMul);
            range[i].dmg = KQUtility.Multiply(melee[i].dmg, DataInputs.RangeDmgMul);
        }
    }

    private static CreatureData Entry(CreatureCatagory catagory, int i)
    {
        bool isRange = catagory == CreatureCatagory.Range;
        // Range ranks just below the melee creature of its level.
        int power = isRange ? 2 * i + 1 : 2 * (i + 1);
        string title = (isRange ? CreatureTexts.RangeTitles : CreatureTexts.MeleeTitles)[i];
        string knownAs = (isRange ? CreatureTexts.RangeKnownAs : CreatureTexts.MeleeKnownAs)[i];
        return new CreatureData
        {
            id = (CreatureId)((isRange ? (int)CreatureId.Range1 : (int)CreatureId.Melee1) + i),
            catagory = catagory,
            level = i + 1,
            visualType = (CreatureVisualType)((i + (isRange ? 1 : 0)) % 3),
            material = LevelColor(i, isRange),
            no = isRange ? power + 1 : power - 1,
            title = title,
            knownAs = knownAs,
            dis = CreatureTexts.Description(title, knownAs, isRange, i),
            sprite = (isRange ? "Range" : "Melee") + (i % 15 + 1),
            power = power,
            damageInterval = isRange ? DataInputs.RangeDamageInterval : DataInputs.MeleeDamageInterval,
            movementSpeed = isRange ? DataInputs.RangeMovementSpeed : DataInputs.MeleeMovementSpeed,
            scale = MathF.Min(DataInputs.ScaleStart + DataInputs.ScaleIncr * i, DataInputs.ScaleMax),
        };
    }

    /// <summary>A hue per level, so that levels are told apart at a glance; range entries are a little lighter.</summary>
    private static Color LevelColor(int i, bool isRange)
    {
        float hue = i * 37 % 360;
        float s = isRange ? 0.55f : 0.7f, v = isRange ? 0.95f : 0.85f;
        float c = v * s, h = hue / 60f;
        float x = c * (1 - MathF.Abs(h % 2 - 1));
        var (r, g, b) = (int)h switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        float m = v - c;
        return new Color(Round(r + m), Round(g + m), Round(b + m));
    }

    // Three decimals keep the data files short and readable.
    private static float Round(float value) => MathF.Round(value * 1000f) / 1000f;
}
