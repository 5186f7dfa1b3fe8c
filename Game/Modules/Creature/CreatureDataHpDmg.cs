namespace Sorvanta;

/// <summary>
/// The developer's tool for the catalogue's base numbers: ids, levels, hp and dmg (single-precision
/// products truncated toward zero), power and scale of the melee and range entries, each list in level
/// order. Each action ends by saving every entry through <see cref="EditorUtility"/>.
/// </summary>
public sealed class CreatureDataHpDmg
{
    public float multiplier = 2.2f;
    public long meleeHpStart = 40;
    public float meleeHpByDmg = 8f;
    public float rangeHpMul = 0.5f;
    public float rangeDmgMul = 1.4f;
    public List<CreatureData> creaturesMelee = [];
    public List<CreatureData> creaturesRange = [];
    public float scaleStart = 1f;
    public float scaleIncr = 0.05f;
    public float scaleMax = 1.5f;

    public void SetId()
    {
        for (int i = 0; i < creaturesMelee.Count; i++) creaturesMelee[i].id = CreatureId.Melee1 + i;
        for (int i = 0; i < creaturesRange.Count; i++) creaturesRange[i].id = CreatureId.Range1 + i;
        SaveAll();
    }

    public void SetLevel()
    {
        ForEach((c, i) => c.level = i + 1);
        SaveAll();
    }

    /// <summary>Melee hp grows by the multiplier from its start, dmg is hp / meleeHpByDmg; range entry i pairs with melee entry i.</summary>
    public void SetHpDmg()
    {
        // Checked first, so that a list the numbers cannot be made for is left as it was.
        if (creaturesMelee.Count == 0) throw new InvalidOperationException("The hp and dmg need at least one melee entry to start from.");
        if (creaturesRange.Count > creaturesMelee.Count)
        {
            throw new InvalidOperationException($"Each range entry pairs with the melee entry of its level: {creaturesRange.Count} range entries, {creaturesMelee.Count} melee.");
        }
        float perDmg = 1f / meleeHpByDmg;
        for (int i = 0; i < creaturesMelee.Count; i++)
        {
            var c = creaturesMelee[i];
            c.hp = i == 0 ? meleeHpStart : KQUtility.Multiply(creaturesMelee[i - 1].hp, multiplier);
            c.dmg = KQUtility.Multiply(c.hp, perDmg);
        }
        for (int i = 0; i < creaturesRange.Count; i++)
        {
            creaturesRange[i].hp = KQUtility.Multiply(creaturesMelee[i].hp, rangeHpMul);
            creaturesRange[i].dmg = KQUtility.Multiply(creaturesMelee[i].dmg, rangeDmgMul);
        }
        SaveAll();
    }

    /// <summary>Melee 2, 4, 6, …; range 1, 3, 5, …: a range creature ranks just below the melee creature of its level.</summary>
    public void SetPower()
    {
        for (int i = 0; i < creaturesMelee.Count; i++) creaturesMelee[i].power = 2 * (i + 1);
        for (int i = 0; i < creaturesRange.Count; i++) creaturesRange[i].power = 2 * i + 1;
        SaveAll();
    }

    public void SetScale()
    {
        ForEach((c, i) => c.scale = MathF.Min(scaleStart + scaleIncr * i, scaleMax));
        SaveAll();
    }

    private void ForEach(Action<CreatureData, int> set)
    {
        for (int i = 0; i < creaturesMelee.Count; i++) set(creaturesMelee[i], i);
        for (int i = 0; i < creaturesRange.Count; i++) set(creaturesRange[i], i);
    }

    private void SaveAll()
    {
        foreach (var c in creaturesMelee) EditorUtility.SaveObject(c);
        foreach (var c in creaturesRange) EditorUtility.SaveObject(c);
    }
}
