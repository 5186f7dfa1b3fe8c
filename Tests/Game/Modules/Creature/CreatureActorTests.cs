/*
 * Runs real creatures in small test fights and checks damage, looks, death, pooling, dragging and
 * turning. Most tests place creatures on tiles of a FightWorld, where the low tile numbers used
 * here are the player's and those from 20 up the enemy's, start the fight, then step frames and
 * read the creature's health, state machine and view. Frame counts and seconds are tied to the
 * lengths of the animations, so a change in those lengths can break an assertion without any
 * change in logic.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Creature;

public class CreatureActorTests
{
    [Theory]
    // side, hit, health left, expected taken, expected coins, dies
    [InlineData("enemy", 500, 120, 120, 120, true)]
    [InlineData("enemy", 30, 120, 30, 30, false)]
    [InlineData("player", 500, 120, 120, 0, true)]
    [InlineData("enemy after its win", 500, 120, 0, 0, false)]
    [InlineData("enemy with infinite health", 500, 120, 0, 0, false)]
    [InlineData("enemy already dead", 500, 0, 0, 0, true)]
    public void Damage_is_cut_to_the_health_left_and_only_enemy_health_pays(string side, long hit, long left, long taken, long coins, bool dies)
    {
        // The words in the side text steer the test: "player" picks the tiles, "win" calls OnWin
        // and "infinite" turns on endless health. Rewording a row can therefore change what it
        // tests.
        using var fw = new FightWorld();
        var config = new GameObject("BuildConfig").AddComponent<BuildConfigManager>();
        try
        {
            config.config.infHp = side.Contains("infinite");
            var c = side.StartsWith("player") ? fw.Put(CreatureId.Melee3, 2) : fw.Put(CreatureId.Melee3, 22);
            // A creature on the opposite side gives the fight two teams.
            fw.Put(CreatureId.Melee1, side.StartsWith("player") ? 22 : 2);
            fw.Start();
            c.health!.SetHealth(left);
            if (side.Contains("win")) c.OnWin();

            c.health.Damage(hit);

            // A hit of 500 on 120 health takes just 120, so health ends at 0 rather than -380, and
            // the coins follow the 120 taken, not the 500 dealt.
            Assert.Equal(left - taken, c.health.currentHealth);
            Assert.Equal(coins, fw.Mode.coinEarned);
            Assert.Equal(dies, !c.health.IsAlive());
            // The row that begins at 0 health got there through SetHealth, not through a hit, so
            // its state is not checked.
            if (dies && left > 0) Assert.IsType<CreatureDeathState>(c.stateMachine!.currentState);
        }
        finally
        {
            // The flag is put back even when an assertion throws, so endless health does not
            // outlive this test.
            config.config.infHp = false;
        }
    }

    [Theory]
    [InlineData(CreatureId.Range3, 3, 0f, 0.2f, CreatureVisual.PlayerCleaturePosOffsetZ)]
    [InlineData(CreatureId.Melee11, 23, 0f, 0f, 0f)]
    public void The_level_label_the_bar_and_the_model_are_set_by_side_and_category(CreatureId id, int tileIndex, float x, float y, float z)
    {
        using var fw = new FightWorld();
        var c = fw.Put(id, tileIndex);
        // The same split decides the expected colours, the lift of the bar and the sign of the Z
        // offset below.
        bool enemy = tileIndex >= 20;
        var view = c.view!;
        Assert.Equal(new Vector3(x, y, z), c.visual!.Transform.LocalPosition);
        Assert.Equal(c.data.level.ToString(), view.textLevel!.Text);
        Assert.Equal(enemy ? CreatureView.EnemyLevelColor : Color.White, view.textLevel.Color);
        Assert.Equal(new Vector3(c.data.scale), view.textLevel.Transform.LocalScale);
        Assert.Equal(new Vector3(c.data.scale), view.imageLevelPlate!.Transform.LocalScale);
        // Bars sit higher on the enemy side, and a ring in the side's colour lies under the creature.
        Assert.Equal(enemy ? CreatureView.EnemyBarLift : 0f, view.goHealth!.RectTransform!.AnchoredPosition.Y);
        Assert.Equal(enemy ? Sorvanta.Creature.TeamRingEnemy : Sorvanta.Creature.TeamRingPlayer, c.blobShadow!.teamRing!.Color);
        Assert.Equal(enemy ? fw.Bw.Views.spriteFillEnemy : fw.Bw.Views.spriteFillPlayer, view.imageFillHealth!.Color);
        // Outside a fight the level label is shown and the health bar is hidden; the fight test
        // below checks the swap.
        Assert.False(view.goHealth!.ActiveSelf);
        Assert.True(view.goLevel!.ActiveSelf);
        // The view floats above the creature and a little off its centre, both in proportion to
        // its scale. At a scale of 1.1, a range creature of the player would have its view 1.65 up
        // and 0.22 along positive Z.
        float up = c.data.catagory == CreatureCatagory.Range ? 1.5f : 1f;
        var expected = c.GetPos() + new Vector3(0, up * c.data.scale, (enemy ? -0.2f : 0.2f) * c.data.scale);
        Assert.Equal(expected.X, view.Transform.Position.X, 4);
        Assert.Equal(expected.Y, view.Transform.Position.Y, 4);
        Assert.Equal(expected.Z, view.Transform.Position.Z, 4);
    }

    [Fact]
    public void In_a_fight_the_bar_fades_in_the_label_out_and_a_hit_moves_the_bar_while_it_flashes()
    {
        using var fw = new FightWorld();
        var c = fw.Put(CreatureId.Melee3, 22);
        fw.Put(CreatureId.Melee1, 2);
        fw.Start();
        // These frames let both fades finish, so the bar is fully opaque and the label is switched
        // off, not just transparent.
        fw.Tw.Step(23);
        var view = c.view!;
        Assert.Equal(1f, view.cgHealth!.Alpha);
        Assert.False(view.goLevel!.ActiveSelf);

        c.health!.Damage(c.health.maxHealth / 2);
        fw.Tw.Step(5);
        float flash = view.imageFlashHealth!.Color.A;
        Assert.True(flash > 0.3f, $"flash alpha {flash}");
        // Five frames after losing half its health the bar is still sliding, so its value lies
        // strictly between the old 1 and roughly 0.5.
        Assert.True(view.sliderHealth!.Value < 1f && view.sliderHealth.Value > 0.5f);
        fw.Tw.Step(16);
        // The ratio is worked out from the health left, as halving a whole number drops the
        // fraction: 193 / 2 takes 96 and leaves 97, or about 0.503.
        Assert.Equal((float)c.health.currentHealth / c.health.maxHealth, view.sliderHealth.Value, 5);
        Assert.Equal(0f, view.imageFlashHealth.Color.A, 5);
    }

    /// <summary>
    /// With 2 as the second argument the alpha is a triangle: it climbs to 1 at half the progress
    /// and falls back to 0, so 0.25 and 0.75 both give 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.75f, 0.5f)]
    [InlineData(1f, 0f)]
    public void The_hit_flash_runs_up_and_back_down_and_ends_where_it_began(float progress, float alpha) =>
        Assert.Equal(alpha, CreatureView.Flash(progress, 2), 5);

    [Fact]
    public void A_dead_creature_plays_its_death_then_sinks_one_unit_and_switches_off_on_its_tile()
    {
        using var fw = new FightWorld();
        var c = fw.Put(CreatureId.Melee1, 22);
        fw.Put(CreatureId.Melee1, 2);
        // A second enemy stays alive, so the death of the first does not leave its side empty.
        fw.Put(CreatureId.Melee1, 24);
        fw.Start();
        var start = c.Transform.LocalPosition;
        c.health!.Damage(1000);
        Assert.IsType<CreatureDeathState>(c.stateMachine!.currentState);
        // Just the start of the clip name is checked, so any of the death clips may have been
        // chosen.
        Assert.StartsWith("Die", c.visual!.anim!.GetCurrentAnimatorStateInfo(0).name);

        // The death clip (0.8 s), the pause before the sink (0.2 s), then 1 s down.
        fw.Tw.StepSeconds(0.8f + 0.2f + 0.5f);
        // At 1.5 s the sink is half done: the creature is still active and clearly lower. The
        // loose 0.3 bound does not demand an exact depth at that moment.
        Assert.True(c.GameObject.ActiveSelf);
        Assert.True(c.Transform.LocalPosition.Y < start.Y - 0.3f);
        // This brings the total to 2.1 s, just past the 2 s that the clip, the pause and the sink
        // take together.
        fw.Tw.StepSeconds(0.6f);
        Assert.False(c.GameObject.ActiveSelf);
        Assert.Equal(start.Y - 1f, c.Transform.LocalPosition.Y, 4);
        // Sinking switches the creature off but does not free its tile; the tile goes on holding
        // it.
        Assert.Same(c, fw.Bw.Tile(22).creature);
        fw.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_creature_taken_again_from_its_pool_starts_with_every_field_fresh()
    {
        using var fw = new FightWorld();
        var c = fw.Put(CreatureId.Melee3, 2);
        var foe = fw.Put(CreatureId.Melee1, 22);
        fw.Put(CreatureId.Melee1, 23);
        fw.Start();
        // Getting as far as an attack fills the attack and walk states with a target and times, so
        // the checks for null and zero below have something to catch.
        fw.StepUntilState<MeleeCreatureAttackState>(c, 640);
        fw.Tw.Step(3);
        c.health!.Damage(10_000);
        // Long enough for the whole 2 s death, so the creature goes back to the pool after its
        // sink has run.
        fw.Tw.StepSeconds(2.5f);
        Assert.False(c.GameObject.ActiveSelf);
        fw.Bw.Tile(2).Delete();

        // The pool hands out its oldest idle creature: bring this one to the front.
        var queue = fw.Bw.Board.poolCreature.queue;
        // Moving all but one entry to the back brings the last one to the front: a, b, c becomes
        // c, a, b after two moves.
        for (int i = 0; i < queue.Count - 1; i++) queue.Enqueue(queue.Dequeue());
        // Another category and another tile are used on purpose, so a leftover from the Melee3
        // life on tile 2 would show.
        var again = fw.Put(CreatureId.Range2, 7);

        Assert.Same(c, again);
        Assert.True(again.GameObject.ActiveSelf);
        Assert.Same(fw.Bw.Tile(7), again.tile);
        Assert.Equal(fw.Bw.Tile(7).Transform.Position, again.GetPos());
        Assert.Equal(Vector3.One, again.Transform.LocalScale);
        // Both current and maximum health must come from the new data, not from the Melee3 the
        // object was before.
        Assert.Equal(again.data.hp, again.health!.currentHealth);
        Assert.Equal(again.data.hp, again.health.maxHealth);
        Assert.True(again.health.canReceiveDamage);
        var machine = again.stateMachine!;
        Assert.IsType<CreatureIdleState>(machine.currentState);
        Assert.True(machine.idle!.isPlaying);
        Assert.False(machine.death!.isPlaying);
        Assert.Null(machine.meleeAttack!.attackee);
        Assert.Equal(0f, machine.meleeAttack.attackAt);
        Assert.True(machine.meleeAttack.randomDamageInterval);
        Assert.True(machine.rangeAttack!.randomDamageInterval);
        Assert.Null(machine.meleeWalk!.attackee);
        // A death sequence still running would sink the reused creature and switch it off again.
        Assert.False(again.animationPostDeathSequence!.IsPlaying());
        Assert.Equal(CreatureStateNames.FlyIdle, again.visual!.anim!.GetCurrentAnimatorStateInfo(0).name);
        Assert.True(again.visual.pose!.wingL!.GameObject.ActiveSelf);
        var view = again.view!;
        Assert.Same(again, view.creature);
        Assert.True(view.goLevel!.ActiveSelf);
        // The fight faded the label out and the bar in, so the alphas must be reset along with the
        // active flags.
        Assert.Equal(1f, view.textLevel!.Color.A);
        Assert.False(view.goHealth!.ActiveSelf);
        Assert.Equal(0f, view.cgHealth!.Alpha);
        Assert.Equal(1f, view.sliderHealth!.Value);
        Assert.True(foe.health!.IsAlive());
    }

    [Fact]
    public void Dragging_keeps_the_creature_at_height_0_whatever_the_hit_points_height()
    {
        using var fw = new FightWorld();
        var c = fw.Put(CreatureId.Melee1, 2);
        c.animationDrag!.Play(new Vector3(1f, 3f, 2f));
        Assert.True(c.animationDrag.IsPlaying());
        fw.Tw.Step(30);
        // The hit point is 3 high, but the drag drops its Y, both on the way and in the stored
        // destination.
        Assert.Equal(0f, c.GetPos().Y);
        Assert.Equal(1f, c.GetPos().X, 2);
        Assert.Equal(new Vector3(1f, 0f, 2f), c.animationDrag.destination);
        c.animationDrag.Stop();
        Assert.False(c.animationDrag.IsPlaying());
        Assert.False(c.animationDrag.Enabled);
        var at = c.GetPos();
        // More frames after Stop show that no leftover movement goes on pulling the creature
        // toward the destination.
        fw.Tw.Step(10);
        Assert.Equal(at, c.GetPos());
        Assert.Equal(Vector3.One, c.Transform.LocalScale);
    }

    [Fact]
    public void Turning_goes_ten_times_the_frame_time_of_the_way_toward_the_target()
    {
        using var fw = new FightWorld();
        var c = fw.Put(CreatureId.Melee1, 2, Vector3.Zero);
        var to = fw.Put(CreatureId.Melee1, 22, new Vector3(5f, 0.5f, 0f));
        c.Transform.Rotation = Quaternion.Identity;
        // One step is run first so that the turn has a frame time to work with.
        fw.Tw.Step();
        c.LookAtSmooth(to);
        var full = MathUtil.LookRotation(Vector3.Normalize(new Vector3(5f, 0.5f, 0f)), Vector3.UnitY);
        // The turn covers a share of the remaining way, not a fixed angle. A frame of 0.02 s, for
        // instance, would cover 0.2 of it. The target is 0.5 higher, so the full rotation includes
        // a tilt.
        var expected = Quaternion.Slerp(Quaternion.Identity, full, 10f * TestWorld.Frame);
        Assert.True(MathUtil.Angle(expected, c.Transform.Rotation) < 0.01f);
        // A target at the same place leaves the rotation alone.
        var before = c.Transform.Rotation;
        to.Transform.Position = c.GetPos();
        // The direction is now the zero vector, which Vector3.Normalize turns into NaN, so the
        // rotation must be kept rather than computed.
        c.LookAtSmooth(to);
        Assert.Equal(before, c.Transform.Rotation);
    }
}
