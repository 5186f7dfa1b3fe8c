/*
 * Checks how a fight is filled, decided and wound up: the order of the teams, the winner check
 * that a death sets off, and what the winners and leftover fireballs do next. A death is caused by
 * calling Damage, which runs through the death state and the winner check to the mode before it
 * returns, so many assertions follow without a step. FightWorld's mode records each outcome in
 * calls, and its onWin callback lets a test look at the fight at the moment the mode is told. The
 * celebration comes a second later and needs stepping.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Team;

public class TeamTests
{
    [Fact]
    public void The_teams_are_filled_in_tile_order_and_the_player_team_starts_first()
    {
        using var fw = new FightWorld();
        // Tile 12 is filled before tile 3, so a list in order of placing would fail the comparison
        // below.
        var p2 = fw.Put(CreatureId.Melee1, 12);
        var p1 = fw.Put(CreatureId.Melee2, 3);
        var e1 = fw.Put(CreatureId.Melee1, 24);
        var e2 = fw.Put(CreatureId.Range1, 39);
        // Switched off beforehand, so that finding the bars on shows that the start did it.
        foreach (var c in new[] { p1, p2, e1, e2 }) c.view!.goHealth!.SetActive(false);
        fw.Start();
        Assert.Equal([p1, p2], fw.PlayerTeam.aliveCreatures);
        Assert.Equal([e1, e2], fw.EnemyTeam.aliveCreatures);
        Assert.All(new[] { p1, p2, e1, e2 }, c => Assert.True(c.view!.goHealth!.ActiveSelf));
        // While both sides have living creatures there is no winner, and the mode has heard
        // nothing.
        Assert.Null(fw.Bw.Teams.GetWinnerTeam());
        Assert.Empty(fw.Mode.calls);
    }

    [Theory]
    [InlineData("", "", "PlayerWin")]
    [InlineData("2", "", "PlayerWin")]
    [InlineData("", "22", "EnemyWin")]
    public void A_side_with_no_creature_has_lost_before_anyone_moves_and_the_player_side_is_tested_first(string player, string enemy, string winner)
    {
        using var fw = new FightWorld();
        var all = new List<Sorvanta.Creature>();
        // The text lists tile numbers. An empty one yields no entries, so that side stays empty;
        // with both empty the result shows which side is tested first.
        foreach (var t in player.Split(',', StringSplitOptions.RemoveEmptyEntries)) all.Add(fw.Put(CreatureId.Melee1, int.Parse(t)));
        foreach (var t in enemy.Split(',', StringSplitOptions.RemoveEmptyEntries)) all.Add(fw.Put(CreatureId.Melee1, int.Parse(t)));
        fw.Start();
        // The outcome is reported by the start itself, before a single frame.
        Assert.Equal([winner], fw.Mode.calls);
        // A second is well past the 0.3 s of idling after which creatures would otherwise set out.
        fw.Tw.Step(64);
        // The winners never start walking: they celebrate where they stand.
        foreach (var c in all)
        {
            Assert.IsType<CreatureVictoryState>(c.stateMachine!.currentState);
            Assert.Equal(fw.Bw.Tile(c.tile!.index).Transform.Position, c.GetPos());
        }
        // Still one entry: the frames that followed did not report the win again.
        Assert.Equal([winner], fw.Mode.calls);
    }

    [Fact]
    public void A_death_enters_the_death_state_fades_the_bar_then_runs_the_winner_check_whose_winners_celebrate_before_the_mode_hears()
    {
        using var fw = new FightWorld();
        var p1 = fw.Put(CreatureId.Melee1, 2);
        var p2 = fw.Put(CreatureId.Range1, 8);
        var last = fw.Put(CreatureId.Melee2, 22);
        fw.Start();
        // 25 frames are 0.39 s, so the creatures have left their idle state when the death comes.
        fw.Tw.Step(25);
        var seen = new List<string>();
        // The states are noted while the mode is being told, which is what proves that the death
        // state, the fading bar and the celebration came first.
        fw.Mode.onWin = () =>
        {
            seen.Add($"last:{last.stateMachine!.currentState!.GetType().Name}");
            seen.Add($"bar:{last.view!.tweenCgHealth is { IsActive: true }}");
            foreach (var p in new[] { p1, p2 }) seen.Add($"{p.stateMachine!.currentState!.GetType().Name}/{p.health!.canReceiveDamage}");
        };
        last.health!.Damage(long.MaxValue);
        Assert.Equal(["PlayerWin"], fw.Mode.calls);
        Assert.Equal(["last:CreatureDeathState", "bar:True", "CreatureVictoryState/False", "CreatureVictoryState/False"], seen);
        Assert.Same(last, fw.EnemyTeam.lastDead);
        Assert.Empty(fw.EnemyTeam.aliveCreatures);
        Assert.Same(fw.PlayerTeam, fw.Bw.Teams.GetWinnerTeam());
    }

    [Fact]
    public void After_the_enemy_side_empties_the_player_creatures_are_protected_and_the_check_finds_one_winner()
    {
        using var fw = new FightWorld();
        var weak = fw.Put(CreatureId.Melee1, 2);
        var last = fw.Put(CreatureId.Melee1, 22);
        fw.Start();
        // With 1 health left, any damage that got through would kill it and empty the player side
        // as well.
        weak.health!.SetHealth(1);
        last.health!.Damage(long.MaxValue);
        // Ignored, because the death just before made the player side the winner and protected its
        // creatures.
        weak.health.Damage(100);
        Assert.Equal(1, weak.health.currentHealth);
        Assert.Single(fw.PlayerTeam.aliveCreatures);
        Assert.Equal(["PlayerWin"], fw.Mode.calls);
        // The blow was far larger than the health it met, yet the coins equal the health: only
        // damage actually taken is paid.
        Assert.Equal(last.data.hp, fw.Mode.coinEarned);
    }

    [Fact]
    public void The_enemy_wins_while_its_fireballs_are_still_in_flight_and_those_are_removed()
    {
        using var fw = new FightWorld();
        var lone = fw.Put(CreatureId.Melee1, 2);
        // Five casters shoot at one creature, so when one ball kills it others are still on their
        // way.
        for (int i = 35; i < 40; i++) fw.Put(CreatureId.Range5, i);
        int flyingAtWin = -1;
        // Counted at the moment of the win, since two frames later the balls are gone. The
        // starting -1 would show that the callback never ran.
        fw.Mode.onWin = () => flyingAtWin = Active(fw);
        fw.Start();
        fw.RunToEnd(64 * 5);
        Assert.Equal(["EnemyWin"], fw.Mode.calls);
        Assert.False(lone.health!.IsAlive());
        Assert.True(flyingAtWin >= 1, $"{flyingAtWin} in flight at the win");
        fw.Tw.Step(2);
        Assert.Equal(0, Active(fw));
        // Health lost by a player creature earns no coins.
        Assert.Equal(0, fw.Mode.coinEarned);
        Assert.All(fw.EnemyTeam.aliveCreatures, c => Assert.IsType<CreatureVictoryState>(c.stateMachine!.currentState));
    }

    [Fact]
    public void The_winners_celebrate_1_s_later_player_creatures_with_their_trigger_enemy_creatures_back_to_idle()
    {
        using var fw = new FightWorld();
        var player = fw.Put(CreatureId.Melee3, 2, new Vector3(0, 0, 0));
        var playerRange = fw.Put(CreatureId.Range1, 7);
        var foe = fw.Put(CreatureId.Melee1, 22, new Vector3(0, 0, 0.6f));
        fw.Start();
        fw.StepUntilState<MeleeCreatureAttackState>(player);
        // Lets the first strike begin, so the foe dies while the winner is in the middle of an
        // attack.
        fw.Tw.Step();
        foe.health!.Damage(long.MaxValue);
        fw.Tw.Step(63);
        // 63 frames are 0.984 s, just short of the second; two more reach 1.016 s.
        Assert.NotEqual("Victory", player.visual!.anim!.GetCurrentAnimatorStateInfo(0).name);
        fw.Tw.Step(2);
        Assert.Equal("Victory", player.visual.anim.GetCurrentAnimatorStateInfo(0).name);
        Assert.Equal("Fly Victory", playerRange.visual!.anim!.GetCurrentAnimatorStateInfo(0).name);

        using var lost = new FightWorld();
        var loser = lost.Put(CreatureId.Melee1, 2, new Vector3(0, 0, 0));
        var winner = lost.Put(CreatureId.Melee3, 22, new Vector3(0, 0, 0.6f));
        lost.Start();
        // The same duel with the sides exchanged: here the enemy creature strikes and wins.
        lost.StepUntilState<MeleeCreatureAttackState>(winner);
        lost.Tw.Step();
        loser.health!.Damage(long.MaxValue);
        Assert.Equal(["EnemyWin"], lost.Mode.calls);
        lost.Tw.Step(65);
        var info = winner.visual!.anim!.GetCurrentAnimatorStateInfo(0);
        // After the same 65 frames the enemy winner is in its idle clip, where a player creature
        // would show its victory clip.
        Assert.True(info.IsName(CreatureStateNames.Idle), info.name);
        Assert.True(KQUtility.IsRunning(winner.visual.anim, Sorvanta.Engine.Animation.Animator.StringToHash(CreatureStateNames.Idle)));
    }

    /// <summary>
    /// Counts balls still on their way. One that has hit stays active for a while but no longer
    /// runs, so both conditions are needed. An active child without the component would throw here.
    /// </summary>
    private static int Active(FightWorld fw) =>
        fw.Projectiles.parent!.Children.Count(t => t.GameObject.ActiveSelf && t.GameObject.GetComponent<RangeCreatureAttackObject>()!.isRunning);

    [Fact]
    public void The_fight_camera_reads_each_sides_living_creatures_its_last_casualty_and_whom_a_caster_shoots()
    {
        using var fw = new FightWorld();
        var caster = fw.Put(CreatureId.Range1, 2);
        var walker = fw.Put(CreatureId.Melee1, 3);
        var foe = fw.Put(CreatureId.Melee10, 22);
        var weak = fw.Put(CreatureId.Melee1, 24);
        fw.Start();
        fw.StepUntilState<RangeCreatureAttackState>(caster);
        fw.Tw.Step();
        // Read through the interfaces, so the test sees only what they offer the camera.
        ICameraTargetSource sides = fw.Bw.Teams;
        Assert.Equal([caster, walker], sides.GetAliveCreatures(TeamType.Player));
        ICameraTarget target = caster;
        Assert.Same(foe, target.CameraRangeAttackee);
        // A melee creature reports nobody here, even while the fight is on.
        Assert.Null(((ICameraTarget)walker).CameraRangeAttackee);
        Assert.Equal(CreatureCatagory.Range, target.CameraCatagory);

        // The other enemy lives on, so this death gives the side a casualty without ending the
        // fight.
        weak.health!.Damage(long.MaxValue);
        Assert.Same(weak, sides.GetLastDead(TeamType.Enemy));
        // Health stops at 0 however large the blow, while the maximum stays at the full value.
        Assert.Equal(0, ((ICameraTarget)weak).CameraCurrentHealth);
        Assert.Equal(weak.data.hp, ((ICameraTarget)weak).CameraMaxHealth);
        Assert.Equal([foe], sides.GetAliveCreatures(TeamType.Enemy));
        // A side that has lost nobody yet has no last casualty.
        Assert.Null(sides.GetLastDead(TeamType.Player));
    }
}
