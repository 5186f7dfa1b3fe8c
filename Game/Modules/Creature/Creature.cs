using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// One creature standing on a board tile: a pooled object made from its catalogue entry. It owns its
/// model, its health view, its health and fight states, and the small animations of merge mode and of
/// the fight's end. Pools reuse creatures, so <see cref="Init"/> sets every field again.
/// </summary>
public sealed class Creature : Component, IAnimationListner, ICameraTarget
{
    public CreatureHealthBehaviour? health;
    public CreatureStateMachine? stateMachine;
    public BlobShadowSimple? blobShadow;
    public ScaleAnimation? animationAdd;
    public CreatureMergeAnimation? mergeAnimation;
    public CreatureDragAnimation? animationDrag;
    public PositionAnimationGloble? animationResetToTile;
    public ScaleAnimation? animationMerge;
    public SequenceAnimation? animationPostDeathSequence;
    public PositionAnimation? animationPostDeath;
    public CreatureData data = null!;
    public Tile? tile;
    public TeamBase? team;
    public CreatureVisual? visual;
    public CreatureView? view;
    public ObjectPool<Creature>? pool;

    /// <summary>The half it stands on, also where it is in no team (the level editor's board).</summary>
    public TeamType? side;

    public static readonly Color TeamRingPlayer = Color.FromHex("#4FC3F7").WithAlpha(0.8f);
    public static readonly Color TeamRingEnemy = Color.FromHex("#FF5A4E").WithAlpha(0.8f);

    /// <summary>Called by <see cref="Tile.Create"/>.</summary>
    public void Init(CreatureData data, Tile tile, ObjectPool<Creature> pool)
    {
        this.tile = tile;
        team = tile.team;
        side = team?.type;
        var context = GameplayContext.Instance;
        InitOn(data, pool, tile.Transform.LocalPosition, team?.type == TeamType.Enemy, context.levelGenerator?.poolCreatureVisual, context.creatureViewManager);
    }

    /// <summary>
    /// Called by the developer boards (the level editor's and the arrangement viewer's tiles): there is
    /// no gameplay scene, so they hand their own model pools; the creature stands on no game tile, in
    /// no team and without a health view, on <paramref name="side"/>'s half.
    /// </summary>
    public void Init(CreatureData data, Transform at, TeamType side, ObjectPool<Creature> pool, IReadOnlyList<ObjectPool<CreatureVisual>> visualPools)
    {
        tile = null;
        team = null;
        this.side = side;
        InitOn(data, pool, at.LocalPosition, side == TeamType.Enemy, visualPools, null);
    }

    private void InitOn(CreatureData data, ObjectPool<Creature> pool, Vector3 localPosition, bool enemy,
        IReadOnlyList<ObjectPool<CreatureVisual>>? visualPools, CreatureViewManager? views)
    {
        this.data = data;
        this.pool = pool;
        StopAnimations();
        Transform.LocalPosition = localPosition;
        // The two sides face each other.
        Transform.LocalRotation = enemy ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) : Quaternion.Identity;
        Transform.LocalScale = Vector3.One;

        visual = null;
        int type = (int)data.visualType;
        if (visualPools is not null && type < visualPools.Count)
        {
            visual = visualPools[type].Create();
            visual.Init(this, visualPools[type]);
        }
        else
        {
            Log.Warning($"There is no model pool for visual type {data.visualType}; {data.id} has no body.");
        }

        view = null;
        if (views is not null)
        {
            view = views.pool.Create();
            view.Init(this, views.pool);
        }
        if (blobShadow is not null)
        {
            blobShadow.target = visual?.refShadow;
            blobShadow.sizeMultiplier = data.scale;
            if (blobShadow.teamRing is { } ring) ring.Color = enemy ? TeamRingEnemy : TeamRingPlayer;
        }
        health?.Init(this);
        mergeAnimation?.Init(this);
        GameObject.SetActive(true);
        stateMachine?.Init(this);
    }

    public Vector3 GetPos() => Transform.Position;

    private static AnimationPool? Effects => GameplayContext.InstanceOrNone?.animationPool is { IsAlive: true } pool ? pool : null;

    /// <summary>
    /// Each frame: the fight state, then the shadow and the health view (which follow the creature).
    /// Headless, nothing sees the shadow or the bars follow; the view is placed when a hit asks where it is.
    /// </summary>
    protected override void Update()
    {
        stateMachine?.UpdateCustom();
        if (!World.IsDrawn) return;
        blobShadow?.UpdateCustom();
        view?.LateUpdateCustom();
    }

    public void PlayAddAnimation()
    {
        animationAdd?.Play();
        Effects?.PlayCreatureAddFx(GetPos());
        CreatureSfx.Audio?.PlaySFXCreatureSpawn();
    }

    public void PlayMergeAnimation()
    {
        animationMerge?.Play();
        Effects?.PlayCreatureMergeFx(GetPos());
        CreatureSfx.Audio?.PlaySFXCreatureMerge();
    }

    public void PlayEggAnimation()
    {
        visual?.anim?.Play(CreatureStateNames.Egg, 0f);
        Effects?.PlayEggFx(GetPos());
        CreatureSfx.Audio?.PlaySFXEggReward();
    }

    /// <summary>Glides back onto its tile's world position.</summary>
    public void ResetToTilePos()
    {
        if (tile is null) return;
        if (animationResetToTile is null)
        {
            Transform.Position = tile.Transform.Position;
            return;
        }
        animationResetToTile.start = Transform.Position;
        animationResetToTile.end = tile.Transform.Position;
        animationResetToTile.Play();
    }

    /// <summary>Turns toward <paramref name="to"/> about the world's up, 10 × the frame's share of the way.</summary>
    public void LookAtSmooth(Creature to)
    {
        var from = GetPos();
        var at = to.GetPos();
        var turn = (from, at, Transform.LocalRotation, Transform.Parent?.Rotation ?? Quaternion.Identity, World.Time.DeltaTime);
        // Once turned as far as floats go, the same inputs come back every frame and change nothing.
        if (turn == settledTurn) return;
        var d = at - from;
        if (d.Length() <= 0.00001f) return;
        var target = MathUtil.LookRotation(Vector3.Normalize(d), Vector3.UnitY);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, target, Math.Clamp(10f * World.Time.DeltaTime, 0f, 1f));
        settledTurn = Transform.LocalRotation == turn.Item3 ? turn : default;
    }

    // The inputs of the last turn that left the rotation as it was (see LookAtSmooth).
    private (Vector3, Vector3, Quaternion, Quaternion, float) settledTurn;

    public void StartFighting()
    {
        stateMachine?.StartFighting();
        view?.StartFighting();
    }

    /// <summary>The death state, the bar's fade, then the team's loss (which runs the winner check).</summary>
    public void OnDead()
    {
        stateMachine?.OnDead();
        view?.OnDead();
        team?.OnCreatureDead(this);
    }

    /// <summary>From the death clip's end: sinks one unit, then the object switches off (it stays on its tile until the rebuild).</summary>
    public void PlayPostDeathAnimation()
    {
        if (animationPostDeathSequence is null || animationPostDeath is null)
        {
            GameObject.SetActive(false);
            return;
        }
        animationPostDeath.start = Transform.LocalPosition;
        animationPostDeath.end = Transform.LocalPosition + new Vector3(0, -1, 0);
        animationPostDeathSequence.Play(this);
    }

    public void OnWin()
    {
        health?.OnWin();
        stateMachine?.OnWin();
        view?.OnWin();
    }

    /// <summary>Back to scale 1; the states end; the model, the view and the creature go back to their pools.</summary>
    public void Delete()
    {
        StopAnimations();
        Transform.LocalScale = Vector3.One;
        stateMachine?.Delete();
        visual?.Delete();
        visual = null;
        view?.Delete();
        view = null;
        pool?.Delete(this);
    }

    public void OnAnimationPlayed(AnimationBase sender)
    {
        if (sender == animationPostDeathSequence) GameObject.SetActive(false);
    }

    CreatureCatagory ICameraTarget.CameraCatagory => data.catagory;

    long ICameraTarget.CameraMaxHealth => health?.maxHealth ?? 0;

    long ICameraTarget.CameraCurrentHealth => health?.currentHealth ?? 0;

    ICameraTarget? ICameraTarget.CameraRangeAttackee =>
        stateMachine is { } m && m.currentState == m.rangeAttack ? m.rangeAttack?.attackee : null;

    private void StopAnimations()
    {
        animationAdd?.StopIfPlaying();
        animationMerge?.StopIfPlaying();
        animationResetToTile?.StopIfPlaying();
        animationPostDeathSequence?.StopIfPlaying();
        animationDrag?.StopIfPlaying();
        mergeAnimation?.OnMergingEnd();
    }
}
