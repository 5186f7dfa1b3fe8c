using Sorvanta.Engine;

namespace Sorvanta.Tools.DataGeneration;

/// <summary>
/// The creature catalogue: texts, looks and fight tuning of each entry, then ids, levels, hp, dmg,
/// power and scale by the catalogue's hp/dmg tool with the designer's values.
/// </summary>
public static class CatalogueBuilder
{
    public static CreatureManagerData Build()
    {
        var melee = Enumerable.Range(0, DataInputs.CreaturesPerCategory).Select(i => Entry(CreatureCatagory.Melee, i)).ToList();
        var range = Enumerable.Range(0, DataInputs.CreaturesPerCategory).Select(i => Entry(CreatureCatagory.Range, i)).ToList();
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
        var tool = Tool(data);
        tool.SetId();
        tool.SetLevel();
        tool.SetHpDmg();
        tool.SetPower();
        tool.SetScale();
        data.Init();
        return data;
    }

    /// <summary>The catalogue's hp/dmg tool with the designer's values, on the catalogue's melee and range entries.</summary>
    public static CreatureDataHpDmg Tool(CreatureManagerData catalogue) => new()
    {
        multiplier = DataInputs.Multiplier,
        meleeHpStart = DataInputs.MeleeHpStart,
        meleeHpByDmg = DataInputs.MeleeHpByDmg,
        rangeHpMul = DataInputs.RangeHpMul,
        rangeDmgMul = DataInputs.RangeDmgMul,
        creaturesMelee = catalogue.creatures.FindAll(c => c.catagory == CreatureCatagory.Melee),
        creaturesRange = catalogue.creatures.FindAll(c => c.catagory == CreatureCatagory.Range),
        scaleStart = DataInputs.ScaleStart,
        scaleIncr = DataInputs.ScaleIncr,
        scaleMax = DataInputs.ScaleMax,
    };

    private static CreatureData Entry(CreatureCatagory catagory, int i)
    {
        bool isRange = catagory == CreatureCatagory.Range;
        string title = (isRange ? CreatureTexts.RangeTitles : CreatureTexts.MeleeTitles)[i];
        string knownAs = (isRange ? CreatureTexts.RangeKnownAs : CreatureTexts.MeleeKnownAs)[i];
        return new CreatureData
        {
            catagory = catagory,
            visualType = (CreatureVisualType)((i + (isRange ? 1 : 0)) % 3),
            material = LevelColor(i, isRange),
            // Numbered in pairs of a level: melee 1, 3, 5, …, range 2, 4, 6, …
            no = isRange ? 2 * i + 2 : 2 * i + 1,
            title = title,
            knownAs = knownAs,
            dis = CreatureTexts.Description(title, knownAs, isRange, i),
            sprite = (isRange ? "Range" : "Melee") + (i % 15 + 1),
            damageInterval = isRange ? DataInputs.RangeDamageInterval : DataInputs.MeleeDamageInterval,
            movementSpeed = isRange ? DataInputs.RangeMovementSpeed : DataInputs.MeleeMovementSpeed,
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
