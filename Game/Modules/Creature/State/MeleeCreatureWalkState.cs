using Sorvanta.Engine;
using Sorvanta.Engine.Animation;

namespace Sorvanta;

/// <summary>
/// Walks straight at the closest living opponent. Choosing a new target takes the whole frame (the
/// creature stands still in it); once the two bodies are within r1 + r2 − 0.35 the attack begins.
/// </summary>
public sealed class MeleeCreatureWalkState : CreatureStateBase
{
    /// <summary>How far into each other two bodies must come before a strike.</summary>
    public const float ReachOverlap = 0.35f;

    public float speed;
    public Creature? attackee;
    public int stateNameHashRun = Animator.StringToHash(CreatureStateNames.Run);

    public override void Init(Creature creature)
    {
        base.Init(creature);
        speed = creature.data.movementSpeed;
        attackee = null;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        attackee = ClosestOpponent();
        Anim?.Play(stateNameHashRun, 0f);
    }

    public override void UpdateCustom()
    {
        var c = creature!;
        if (attackee is null || attackee.health is not { } h || !h.IsAlive() || attackee != ClosestOpponent())
        {
            attackee = ClosestOpponent();
            return;
        }
        var from = c.GetPos();
        c.Transform.Position = MathUtil.MoveTowards(from, attackee.GetPos(), speed * World.Time.DeltaTime);
        c.LookAtSmooth(attackee);
        if (System.Numerics.Vector3.Distance(c.GetPos(), attackee.GetPos()) < Reach(c, attackee))
        {
            var attack = Machine!.meleeAttack!;
            attack.attackee = attackee;
            Machine.SetState(attack);
        }
    }

    public static float Reach(Creature a, Creature b) => (a.visual?.radius ?? 0f) + (b.visual?.radius ?? 0f) - ReachOverlap;
}
