/*
 * Follows one fireball from its launch to its return to the pool, once through a hit and once
 * through the death of its target. Duel sets up a fight in which only the caster acts, and Flying
 * then finds the ball by searching the children of the pool's parent. The tests step until a ball
 * appears, so they begin on the very frame of its launch.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Serialization;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Team;

public class ProjectileTests
{
    /// <summary>
    /// Returns the first active projectile, or null when none is active. A ball that has hit stays
    /// active while it lingers, so isRunning has to be asked separately.
    /// </summary>
    private static RangeCreatureAttackObject? Flying(FightWorld fw)
    {
        var parent = fw.Projectiles.parent!;
        foreach (var t in parent.Children)
        {
            var p = t.GameObject.GetComponent<RangeCreatureAttackObject>();
            if (p is not null && t.GameObject.ActiveSelf) return p;
        }
        return null;
    }

    /// <summary>A player caster and a sturdy enemy target neither of which moves, the caster protected.</summary>
    private static (Sorvanta.Creature caster, Sorvanta.Creature target) Duel(FightWorld fw)
    {
        var caster = fw.Put(CreatureId.Range1, 2, new Vector3(0, 0, 0));
        var target = fw.Put(CreatureId.Range10, 37, new Vector3(0, 0, 5f));
        fw.Start();
        caster.health!.SetCanReceiveDamage(false);
        // Done after the start, so that it replaces the state the fight has given the target.
        target.stateMachine!.SetState(target.stateMachine.nullState);
        return (caster, target);
    }

    [Fact]
    public void A_fireball_leaves_on_the_clips_event_carries_the_damage_of_its_launch_and_lingers_1_s_after_its_hit()
    {
        using var fw = new FightWorld();
        var (caster, target) = Duel(fw);
        fw.Tw.StepUntil(() => Flying(fw) is not null, 200);
        var ball = Flying(fw)!;
        Assert.Equal(caster.data.dmg, ball.damage);
        Assert.Same(target, ball.attackee);
        Assert.True(ball.isRunning);
        // The cast's event is 0.4 of its 0.8 s clip after the cast began.
        var cast = caster.visual!.anim!.GetCurrentAnimatorStateInfo(0);
        Assert.True(cast.IsName(CreatureStateNames.FlyAttackFireBall));
        // The ball is seen at most one frame after the event, and a frame is 1/64 / 0.8, about
        // 0.02 of the clip.
        Assert.InRange(cast.normalizedTime, 0.4f, 0.4f + 1f / 64f / 0.8f + 1e-4f);

        // A stronger caster now does not make the ball in flight stronger.
        caster.data = Json.DeepCopy(caster.data);
        caster.data.dmg = 999;
        long before = target.health!.currentHealth;
        fw.Tw.StepUntil(() => !ball.isRunning, 200);
        // 7 is the damage at launch; reading the caster at the hit would have taken 999.
        Assert.Equal(before - 7, target.health.currentHealth);
        Assert.True(ball.GameObject.ActiveSelf);
        Assert.True(ball.psHit!.HasLife);
        // 63 frames are 0.984 s and the ball is still there; two more make 1.016 s, past the
        // second.
        fw.Tw.Step(63);
        Assert.True(ball.GameObject.ActiveSelf);
        fw.Tw.Step(2);
        Assert.False(ball.GameObject.ActiveSelf);
        Assert.Contains(ball, fw.Projectiles.queue);
    }

    [Fact]
    public void A_fireball_whose_target_dies_on_the_way_is_removed_at_once()
    {
        using var fw = new FightWorld();
        var (_, target) = Duel(fw);
        fw.Tw.StepUntil(() => Flying(fw) is not null, 200);
        var ball = Flying(fw)!;
        fw.Tw.Step(3);
        // More than any health, so the target dies while the ball is still three frames into its
        // flight.
        target.health!.Damage(long.MaxValue);
        fw.Tw.Step();
        Assert.False(ball.isRunning);
        Assert.False(ball.GameObject.ActiveSelf);
        // The ball never arrived, so no hit effect may play and there is nothing to linger for.
        Assert.False(ball.psHit!.HasLife);
        Assert.Contains(ball, fw.Projectiles.queue);
    }
}
