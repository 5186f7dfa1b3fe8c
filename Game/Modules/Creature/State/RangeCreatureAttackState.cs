using Sorvanta.Engine;
using Sorvanta.Engine.Animation;

namespace Sorvanta;

/// <summary>
/// Stays on its tile and casts fireballs at the closest living opponent on a timer; the cast plays
/// whether or not there is a target, and its event launches a projectile only when there is one.
/// </summary>
public sealed class RangeCreatureAttackState : CreatureAttackStateBase
{
    public int stateNameHashFlyAttackFireBall = Animator.StringToHash(CreatureStateNames.FlyAttackFireBall);

    public override void UpdateCustom()
    {
        var c = creature!;
        if (attackee?.health is { } h && h.IsAlive()) c.LookAtSmooth(attackee);
        else attackee = ClosestOpponent();
        if (World.Time.Time > attackAt)
        {
            Anim?.Play(stateNameHashFlyAttackFireBall, 0f);
            CreatureSfx.Audio?.PlaySFXCreatureAttackRangeFireball();
            attackAt = NextAttackAt();
        }
    }

    public override void Action_Attack()
    {
        if (attackee is null || creature is null) return;
        var pool = GameplayContext.Instance.animationPool?.poolRangeCreatureAttackObject;
        if (pool is null)
        {
            Log.Warning("There is no projectile pool; the fireball was not cast.");
            return;
        }
        pool.Create().Init(pool, creature, attackee);
    }
}
