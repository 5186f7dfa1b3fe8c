using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// The model of a creature, pooled per visual type. Until the creature models exist it is a
/// placeholder body: a standing capsule for melee, a hovering sphere for range, blue shades for
/// the player's side and red-orange shades for the enemy's, scaled by the creature's scale.
/// </summary>
public sealed class CreatureVisual : Component
{
    public const float PlayerCleaturePosOffsetZ = -0.35f;

    public static readonly Color PlayerMelee = Color.FromHex("#2F6FD6");
    public static readonly Color PlayerRange = Color.FromHex("#3FC4E0");
    public static readonly Color EnemyMelee = Color.FromHex("#D63A30");
    public static readonly Color EnemyRange = Color.FromHex("#F0922A");

    /// <summary>The placeholder body (set up with the model).</summary>
    public MeshRenderer? body;
    public Creature? creature;

    /// <summary>Body radius for melee reach: the category's unit radius times the creature's scale.</summary>
    public float radius;
    public ObjectPool<CreatureVisual>? pool;

    public void Init(Creature creature, ObjectPool<CreatureVisual> pool)
    {
        this.creature = creature;
        this.pool = pool;
        var data = creature.data;
        Transform.SetParent(creature.Transform, worldPositionStays: false);
        Transform.LocalPosition = GetLocalPos();
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = new Vector3(data.scale);
        var row = MainContext.Instance.creatureManager?.data.GetCreatureCatagoryData(data.catagory);
        radius = (row?.unitRadius ?? 0.5f) * data.scale;
        ShapeBody(data.catagory == CreatureCatagory.Range, creature.team?.type == TeamType.Enemy);
        GameObject.SetActive(true);
    }

    /// <summary>Range creatures fly a little higher; player creatures stand a little toward the camera.</summary>
    public Vector3 GetLocalPos()
    {
        var c = creature!;
        float y = c.data.catagory == CreatureCatagory.Range ? 0.2f : 0f;
        if (c.team is null)
        {
            Log.Warning("Team is null.");
            return new Vector3(0, y, 0);
        }
        return new Vector3(0, y, c.team.type == TeamType.Player ? PlayerCleaturePosOffsetZ : 0f);
    }

    public void Delete()
    {
        Transform.SetParent(pool?.parent, worldPositionStays: false);
        creature = null;
        pool?.Delete(this);
    }

    private void ShapeBody(bool range, bool enemy)
    {
        if (body is null) return;
        body.Mesh = range ? PrimitiveType.Sphere : PrimitiveType.Capsule;
        body.Transform.LocalPosition = range ? new Vector3(0, 0.35f, 0) : new Vector3(0, 0.4f, 0);
        body.Transform.LocalScale = range ? new Vector3(0.6f) : new Vector3(0.55f, 0.4f, 0.55f);
        body.Material = new Material(enemy ? (range ? EnemyRange : EnemyMelee) : (range ? PlayerRange : PlayerMelee));
    }
}
