/*
 * Places creatures in a FightWorld, starts the fight and steps it frame by frame to check when
 * their state machines change state and whom they pick. The path followed is idle, then walk or
 * range attack, then melee attack, and back to walk when a target dies. Frames last 1/64 s, so
 * many assertions hold for one exact frame and depend on the number of steps before them. The
 * attack tests read attackAt, which a strike or cast sets to the time the next one is due.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Animation;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Team;

public class FightStateTests
{
    [Fact]
    public void Creatures_idle_until_0_3_s_of_scaled_time_have_passed_then_melee_walks_and_range_attacks()
    {
        using var fw = new FightWorld();
        var melee = fw.Put(CreatureId.Melee1, 2);
        var range = fw.Put(CreatureId.Range1, 7);
        // An opponent is needed, since a side with no creature loses at the start.
        fw.Put(CreatureId.Melee1, 37);
        var meleeAt = melee.GetPos();
        Assert.Equal(CreatureStateNames.Idle, melee.visual!.anim!.GetCurrentAnimatorStateInfo(0).name);
        Assert.Equal(CreatureStateNames.FlyIdle, range.visual!.anim!.GetCurrentAnimatorStateInfo(0).name);
        fw.Start();
        Assert.True(melee.view!.goHealth!.ActiveSelf);

        // 19 frames of 1/64 s are 0.297 s; the 20th reaches 0.3125 s.
        fw.Tw.Step(19);
        Assert.IsType<CreatureIdleState>(melee.stateMachine!.currentState);
        Assert.IsType<CreatureIdleState>(range.stateMachine!.currentState);
        fw.Tw.Step();
        Assert.IsType<MeleeCreatureWalkState>(melee.stateMachine.currentState);
        Assert.IsType<RangeCreatureAttackState>(range.stateMachine.currentState);
        Assert.Equal(CreatureStateNames.Run, melee.visual.anim.GetCurrentAnimatorStateInfo(0).name);
        // The frame that enters the walk state does not move the creature yet; the first step
        // comes in the next frame.
        Assert.Equal(meleeAt, melee.GetPos());
        fw.Tw.Step();
        Assert.NotEqual(meleeAt, melee.GetPos());
    }

    [Fact]
    public void Of_two_opponents_at_exactly_the_same_distance_the_earlier_in_the_team_list_is_the_target()
    {
        using var fw = new FightWorld();
        var walker = fw.Put(CreatureId.Melee1, 2, new Vector3(0, 0, 0));
        // Both opponents stand at the square root of 1 + 9, about 3.16, from the walker. Tile 26
        // is filled before 21 so that the order of placing and the order of tiles disagree.
        var early = fw.Put(CreatureId.Range1, 26, new Vector3(1f, 0, 3f));
        var late = fw.Put(CreatureId.Range1, 21, new Vector3(-1f, 0, 3f));
        fw.Start();
        // The team lists follow the tiles: 21 stands before 26.
        Assert.Equal([late, early], fw.EnemyTeam.aliveCreatures);
        fw.StepUntilState<MeleeCreatureWalkState>(walker);
        Assert.Same(late, walker.stateMachine!.meleeWalk!.attackee);
    }

    [Fact]
    public void A_target_overtaken_in_closeness_costs_the_walker_one_still_frame()
    {
        using var fw = new FightWorld();
        var walker = fw.Put(CreatureId.Melee1, 2, new Vector3(0, 0, 0));
        var first = fw.Put(CreatureId.Range10, 22, new Vector3(0, 0, 4f));
        // About 6.7 away at the start against 4 for the first, so the walker sets out for the
        // first.
        var second = fw.Put(CreatureId.Range10, 37, new Vector3(3f, 0, 6f));
        fw.Start();
        fw.StepUntilState<MeleeCreatureWalkState>(walker);
        fw.Tw.Step(3);
        var walk = walker.stateMachine!.meleeWalk!;
        Assert.Same(first, walk.attackee);

        // Now about 1.4 from the walker, well inside the distance to the first target.
        second.Transform.Position = walker.GetPos() + new Vector3(1f, 0, 1f);
        var at = walker.GetPos();
        fw.Tw.Step();
        Assert.Same(second, walk.attackee);
        // The frame that changes the target is spent without moving; walking resumes in the next.
        Assert.Equal(at, walker.GetPos());
        fw.Tw.Step();
        Assert.NotEqual(at, walker.GetPos());
    }

    [Fact]
    public void With_both_radii_0_5_the_strike_begins_once_the_distance_drops_below_0_65()
    {
        using var fw = new FightWorld();
        var walker = fw.Put(CreatureId.Melee1, 2, new Vector3(0, 0, 0));
        var target = fw.Put(CreatureId.Melee1, 22, new Vector3(0, 0, 3f));
        Assert.Equal(0.65f, MeleeCreatureWalkState.Reach(walker, target), 5);
        fw.Start();
        // Keeps the last distance seen before the strike state. If it were never measured, NaN
        // would fail the comparison below.
        float last = float.NaN;
        fw.Tw.StepUntil(() =>
        {
            if (walker.stateMachine!.currentState is MeleeCreatureAttackState) return true;
            last = Vector3.Distance(walker.GetPos(), target.GetPos());
            return false;
        }, 640);
        float now = Vector3.Distance(walker.GetPos(), target.GetPos());
        Assert.True(now < 0.65f, $"strike at {now}");
        // Each creature may cover 1.6 / 64 = 0.025 in a frame, 0.05 for the two together, so the
        // last distance seen while walking may be as low as 0.60.
        Assert.True(last >= 0.65f - 2 * 1.6f / 64f, $"walking at {last}");
        Assert.Same(target, walker.stateMachine!.meleeAttack!.attackee);
    }

    [Fact]
    public void The_first_strike_is_immediate_and_only_the_first_interval_carries_the_random_offset()
    {
        using var fw = new FightWorld();
        var striker = fw.Put(CreatureId.Melee1, 2, new Vector3(0, 0, 0));
        var target = fw.Put(CreatureId.Melee10, 22, new Vector3(0, 0, 0.6f));
        fw.Start();
        // The target fights back, and the striker's death would cut the series of strikes short.
        striker.health!.SetCanReceiveDamage(false);
        var attack = striker.stateMachine!.meleeAttack!;
        fw.StepUntilState<MeleeCreatureAttackState>(striker);
        // Entered this frame; the next frame strikes.
        Assert.Equal(0f, attack.attackAt);
        var strikes = new List<(float at, float next)>();
        float seen = attack.attackAt;
        for (int i = 0; i < 64 * 4; i++)
        {
            fw.Tw.Step();
            // An unchanged attackAt means no strike in this frame. When it changes, the current
            // time is the strike and the new value is when the next is due.
            if (attack.attackAt == seen) continue;
            seen = attack.attackAt;
            strikes.Add((fw.Tw.World.Time.Time, attack.attackAt));
        }
        Assert.True(strikes.Count >= 3);
        var interval = striker.data.damageInterval;
        var first = strikes[0].next - strikes[0].at;
        // The range is the plain interval plus the player's random offset, with 1e-4 allowed for
        // float rounding.
        Assert.InRange(first, interval + striker.data.damageIntervalRandomnessPlayer.X - 1e-4f, interval + striker.data.damageIntervalRandomnessPlayer.Y + 1e-4f);
        // An offset too close to zero would look like none at all, so the first gap must differ at
        // three decimals.
        Assert.NotEqual(interval, first, 3);
        // Exact, because the next strike is timed from the frame that struck and not from the
        // moment it was due.
        for (int i = 1; i < strikes.Count; i++) Assert.Equal(strikes[i].at + interval, strikes[i].next);
        Assert.False(attack.randomDamageInterval);
        // Each strike's hit lands on its clip's event, 0.35 of the 0.6 s clip later.
        Assert.Equal(target.data.hp - strikes.Count * striker.data.dmg, target.health!.currentHealth);
    }

    [Fact]
    public void A_melee_creature_whose_target_dies_walks_to_the_next_and_strikes_it_at_once()
    {
        using var fw = new FightWorld();
        var striker = fw.Put(CreatureId.Melee3, 2, new Vector3(0, 0, 0));
        var near = fw.Put(CreatureId.Melee1, 22, new Vector3(0, 0, 0.6f));
        // Keeps the enemy side alive after the near one dies, so the fight goes on and there is
        // someone to walk to.
        var far = fw.Put(CreatureId.Range10, 37, new Vector3(0, 0, 2.5f));
        fw.Start();
        striker.health!.SetCanReceiveDamage(false);
        fw.StepUntilState<MeleeCreatureAttackState>(striker);
        fw.Tw.Step(2);
        near.health!.Damage(near.health.currentHealth);
        fw.Tw.Step();
        Assert.IsType<MeleeCreatureWalkState>(striker.stateMachine!.currentState);
        fw.StepUntilState<MeleeCreatureAttackState>(striker);
        Assert.Same(far, striker.stateMachine.meleeAttack!.attackee);
        // Entering the attack again puts the timer back to 0, so the rest of the old interval is
        // not waited out and the next frame strikes.
        Assert.Equal(0f, striker.stateMachine.meleeAttack.attackAt);
        fw.Tw.Step();
        Assert.True(striker.stateMachine.meleeAttack.attackAt > 0f);
    }

    [Fact]
    public void A_range_creature_with_no_living_opponent_keeps_casting_on_its_timer_but_launches_nothing()
    {
        using var fw = new FightWorld();
        var caster = fw.Put(CreatureId.Range1, 7);
        var machine = caster.stateMachine!;
        int idle = fw.Projectiles.queue.Count;
        // Set by hand without starting the fight, which would be decided at once with no enemy on
        // the board.
        machine.SetState(machine.rangeAttack);
        var attack = machine.rangeAttack!;
        float from = fw.Tw.World.Time.Time;
        int casts = 0;
        float seen = attack.attackAt;
        // Casts at 0, 1.5 s + an offset of -0.3 to 0.2 s, then every 1.5 s: three within 4.1 s.
        fw.Tw.StepUntil(() =>
        {
            if (attack.attackAt != seen)
            {
                seen = attack.attackAt;
                casts++;
                // The clip must already be playing in the frame in which the timer moves on.
                Assert.True(caster.visual!.anim!.GetCurrentAnimatorStateInfo(0).IsName(CreatureStateNames.FlyAttackFireBall));
            }
            // Even with the earliest offset the fourth cast comes at 1.2 + 1.5 + 1.5 = 4.2 s, so
            // 4.1 s leaves it out.
            return fw.Tw.World.Time.Time - from > 4.1f;
        });
        Assert.Equal(3, casts);
        Assert.Null(machine.rangeAttack!.attackee);
        // The pool holds as many idle projectiles as before the casts, so none is out.
        Assert.Equal(idle, fw.Projectiles.queue.Count);
        fw.Tw.AssertNoErrors();
    }
}
