using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The catalogue entry of one creature.</summary>
public sealed class CreatureData : IItemData, IValidatedAsset
{
    public CreatureId id;
    public CreatureCatagory catagory;
    public int level;
    public CreatureVisualType visualType;

    /// <summary>Colour of the material applied to its model (materials here are colour materials).</summary>
    public Color material = Color.White;
    public int no;
    public string title = "";
    public string knownAs = "";
    public string dis = "";

    /// <summary>Name of its 2D picture.</summary>
    public string sprite = "";
    public Color colorEgg = Color.White;
    public long hp;
    public long dmg;
    public int power;
    public float damageInterval;
    public float movementSpeed;
    public float scale = 1f;
    public Vector2 damageIntervalRandomnessPlayer = new(-0.3f, 0.2f);
    public Vector2 damageIntervalRandomnessEnemy = new(-0.2f, 0.3f);

    /// <summary>The interval, plus a uniform offset from the side's range (both ends inclusive) when randomized.</summary>
    public float GetDamageInterval(bool randomize, TeamType teamType)
    {
        if (!randomize) return damageInterval;
        var range = teamType == TeamType.Player ? damageIntervalRandomnessPlayer : damageIntervalRandomnessEnemy;
        return damageInterval + Rng.Range(range.X, range.Y);
    }

    /// <summary>How many level-1 creatures merge into this one.</summary>
    public int RequiredLevel1CreatureToCreateMe() => (int)MathF.Round(MathF.Pow(2, level - 1));

    public void Validate(AssetValidator v)
    {
        v.Require(catagory != CreatureCatagory.None && catagory == id.GetCatagory(), nameof(catagory), $"must be the category of id {(int)id} ({id.GetCatagory()}), was {catagory}");
        v.InRange(level, 1, 30, nameof(level));
        v.Require(hp > 0, nameof(hp), $"must be above 0 (was {hp})");
        v.Require(dmg >= 0, nameof(dmg), $"must not be negative (was {dmg})");
        v.Require(float.IsFinite(damageInterval) && damageInterval > 0, nameof(damageInterval), $"must be above 0 seconds (was {damageInterval})");
        v.Require(float.IsFinite(movementSpeed) && movementSpeed > 0, nameof(movementSpeed), $"must be above 0 (was {movementSpeed})");
        v.Require(float.IsFinite(scale) && scale > 0, nameof(scale), $"must be above 0 (was {scale})");
        ValidateRandomness(v, damageIntervalRandomnessPlayer, nameof(damageIntervalRandomnessPlayer));
        ValidateRandomness(v, damageIntervalRandomnessEnemy, nameof(damageIntervalRandomnessEnemy));
    }

    // The randomized interval must stay a positive time, or a creature would strike every frame.
    private void ValidateRandomness(AssetValidator v, Vector2 range, string field) =>
        v.Require(float.IsFinite(range.X) && float.IsFinite(range.Y) && range.X <= range.Y && damageInterval + range.X > 0, field,
            $"must be a range min <= max that keeps the interval above 0 (was {range.X}..{range.Y})");
}
