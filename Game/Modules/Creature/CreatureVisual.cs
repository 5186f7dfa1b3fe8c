using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Animation;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// The 3D model of a creature, built from primitives and pooled per <see cref="CreatureVisualType"/>.
/// Entry 1 of <see cref="listRenderer"/> carries the creature's material; the other skin parts share it,
/// so one colour per creature covers the whole body.
/// </summary>
public sealed class CreatureVisual : Component
{
    public const float PlayerCleaturePosOffsetZ = -0.35f;

    /// <summary>The layer of the buy buttons' preview models, which the board's camera leaves out.</summary>
    public const int UILayer = 5;

    public List<MeshRenderer> listRenderer = [];

    /// <summary>Renderers that wear the creature's material besides entry 1 (head, ears, paws ...).</summary>
    public List<MeshRenderer> listSkin = [];
    public Animator? anim;
    public CreatureAnimationEvent? animationEvent;

    /// <summary>Where projectiles leave.</summary>
    public Transform? transformAttack;

    /// <summary>Where projectiles hit.</summary>
    public Transform? transformDamage;
    public Transform? transformHead;
    public Transform? refShadow;

    /// <summary>Where projectiles leave now, as a drawn frame shows it.</summary>
    public Vector3 AttackPoint => PosedPosition(transformAttack);

    /// <summary>Where projectiles hit now, as a drawn frame shows it.</summary>
    public Vector3 DamagePoint => PosedPosition(transformDamage);
    public Creature? creature;

    /// <summary>Body radius for melee reach: the category's unit radius times the creature's scale.</summary>
    public float radius;
    public ObjectPool<CreatureVisual>? pool;

    /// <summary>The category controllers (an asset the model refers to).</summary>
    public CreatureAnimatorData? controllers;

    /// <summary>The parts the poses move, and the category and level dress.</summary>
    public CreaturePose? pose;

    private Material? material;

    private Vector3 PosedPosition(Transform? part)
    {
        var at = part ?? Transform;
        anim?.EnsurePosedFor(at);
        return at.Position;
    }

    public void Init(Creature creature, ObjectPool<CreatureVisual> pool)
    {
        this.creature = creature;
        this.pool = pool;
        var data = creature.data;
        Transform.SetParent(creature.Transform, worldPositionStays: false);
        Dress(data);
        animationEvent?.Init(creature);
        Transform.LocalPosition = GetLocalPos();
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = new Vector3(data.scale);
        radius = (CatagoryData(data)?.unitRadius ?? 0.5f) * data.scale;
        GameObject.SetActive(true);
    }

    /// <summary>A preview for the buy buttons: dressed the same way, on the interface layer, with no creature.</summary>
    public void InitForUI(CreatureData creatureData)
    {
        creature = null;
        Dress(creatureData);
        animationEvent?.Init(null);
        foreach (var r in GetComponentsInChildren<MeshRenderer>(includeInactive: true)) r.GameObject.Layer = UILayer;
        GameObject.SetActive(true);
    }

    /// <summary>Range creatures fly a little higher; player creatures stand a little toward the camera.</summary>
    public Vector3 GetLocalPos()
    {
        float y = creature?.data.catagory == CreatureCatagory.Range ? 0.2f : 0f;
        if ((creature?.team?.type ?? creature?.side) is not { } side)
        {
            Log.Warning("Team is null.");
            return new Vector3(0, y, 0);
        }
        return new Vector3(0, y, side == TeamType.Player ? PlayerCleaturePosOffsetZ : 0f);
    }

    public void Delete()
    {
        if (anim is not null) anim.Controller = null;
        animationEvent?.Init(null);
        creature = null;
        Transform.SetParent(pool?.parent, worldPositionStays: false);
        pool?.Delete(this);
    }

    /// <summary>Authoring aid: every renderer below the model, inactive ones included, in hierarchy order.</summary>
    public void SetListRenderer() => listRenderer = GetComponentsInChildren<MeshRenderer>(includeInactive: true);

    private void Dress(CreatureData data)
    {
        material ??= new Material(data.material);
        material.Color = data.material;
        if (listRenderer.Count > 1) listRenderer[1].Material = material;
        foreach (var r in listSkin) r.Material = material;
        var row = CatagoryData(data);
        var controller = row is null ? null : controllers?.Get(row.runtimeAnimatorController);
        if (anim is not null)
        {
            if (controller is null) Log.Warning($"There is no animation controller for {data.catagory} creatures; {data.id} stands still.");
            anim.Controller = controller;
        }
        pose?.Dress(data.catagory, data.level);
    }

    private static CreatureCatagoryData? CatagoryData(CreatureData data) =>
        MainContext.Instance.creatureManager?.data.GetCreatureCatagoryData(data.catagory);
}
