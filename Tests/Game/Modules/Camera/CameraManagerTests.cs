using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.CameraPoses;

public class CameraManagerTests
{
    private static string Kind(CameraPose? pose) => pose switch
    {
        null => "none",
        CameraPosePlayerMeleeFight => "player melee",
        CameraPoseEnemyMeleeFight => "enemy melee",
        CameraPosePlayerRangeFight => "player range",
        CameraPoseWin => "win",
        CameraPoseLose => "lose",
        _ => pose.Name,
    };

    [Fact]
    public void A_cinematic_level_runs_init_merge_player_melee_enemy_melee_player_range_win_and_back_to_init()
    {
        using var f = new CameraFixture();
        var m = f.Manager;
        var pm = f.Creature(TeamType.Player, CreatureCatagory.Melee, 200, new Vector3(0, 0, -2));
        var pr = f.Creature(TeamType.Player, CreatureCatagory.Range, 150, new Vector3(1, 0, -3));
        var em = f.Creature(TeamType.Enemy, CreatureCatagory.Melee, 300, new Vector3(0, 0, 3));
        var seen = new List<string>();
        void Note()
        {
            seen.Add(Kind(m.poseCurrent));
            Assert.Equal([m.poseCurrent!.Name], f.ActivePoses());
        }

        m.OnMergeModeActive(); Note();
        m.OnMergeModeFocus(); Note();
        m.OnFightModeActive(); Note();
        f.Tw.Step(2);
        f.Sides.Kill(pm);
        f.Tw.Step(); Note();
        f.Tw.Step(2);
        f.Sides.Kill(em);
        f.Tw.Step(); Note();
        m.OnPlayerTeamWin(); Note();
        Assert.True(m.propHider.Enabled);
        m.OnMergeModeActive(); Note();

        Assert.Equal(["Pose Init", "Pose Merge", "player melee", "enemy melee", "player range", "win", "Pose Init"], seen);
        Assert.False(m.propHider.Enabled);
        f.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_normal_level_keeps_the_fixed_fight_pose_through_the_win_until_merge_mode_is_activated()
    {
        using var f = new CameraFixture(CameraPrefs(CameraMotion.Normal));
        var m = f.Manager;
        f.Creature(TeamType.Player, CreatureCatagory.Melee, 200, Vector3.Zero);
        var seen = new List<string>();
        m.OnMergeModeActive(); seen.Add(Kind(m.poseCurrent));
        m.OnMergeModeFocus(); seen.Add(Kind(m.poseCurrent));
        m.OnFightModeActive(); seen.Add(Kind(m.poseCurrent));
        f.Tw.Step(10);
        m.OnPlayerTeamWin(); seen.Add(Kind(m.poseCurrent));
        f.Tw.Step(10);
        m.OnPlayerTeamLose(); seen.Add(Kind(m.poseCurrent));
        m.OnMergeModeActive(); seen.Add(Kind(m.poseCurrent));
        Assert.Equal(["Pose Init", "Pose Merge", "Pose Fight Normal", "Pose Fight Normal", "Pose Fight Normal", "Pose Init"], seen);
    }

    private static MemoryPrefsStore CameraPrefs(CameraMotion motion)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("CameraManagerPlayerData", $"{{\"motion\":{(int)motion}}}");
        return prefs;
    }

    [Fact]
    public void Without_player_melee_creatures_the_first_frame_hands_to_enemy_melee_and_without_those_the_next_to_player_range()
    {
        using var f = new CameraFixture();
        var m = f.Manager;
        var shooter = f.Creature(TeamType.Player, CreatureCatagory.Range, 100, new Vector3(0, 0, -3));
        f.Creature(TeamType.Enemy, CreatureCatagory.Range, 100, new Vector3(0, 0, 3));
        m.OnFightModeActive();
        Assert.Equal("player melee", Kind(m.poseCurrent));
        f.Tw.Step();
        Assert.Equal("enemy melee", Kind(m.poseCurrent));
        f.Tw.Step();
        Assert.Equal("player range", Kind(m.poseCurrent));
        f.Tw.Step(5);
        var range = (CameraPosePlayerRangeFight)m.poseCurrent!;
        Assert.Same(shooter, range.current);
        Assert.Same(shooter.Transform, range.virtualCamera.trackingTarget);

        // With nobody left the range pose stays, without a tracking target.
        f.Sides.Kill(shooter);
        f.Tw.Step(3);
        Assert.Same(range, m.poseCurrent);
        Assert.Null(range.virtualCamera.trackingTarget);
    }

    [Fact]
    public void A_pose_handed_over_to_during_the_per_frame_pass_starts_following_on_the_next_frame_also_the_second_time()
    {
        using var f = new CameraFixture();
        var m = f.Manager;
        m.listPosePlayerMeleeFight.RemoveAt(1);
        m.listPoseEnemyMeleeFight.RemoveAt(1);
        f.Creature(TeamType.Player, CreatureCatagory.Range, 100, new Vector3(0, 0, -3));
        for (int fight = 0; fight < 2; fight++)
        {
            m.OnMergeModeActive();
            f.Tw.Step();
            m.OnFightModeActive();
            f.Tw.Step();
            Assert.Equal("enemy melee", Kind(m.poseCurrent));
            f.Tw.Step();
            Assert.Equal("player range", Kind(m.poseCurrent));
        }
    }

    [Fact]
    public void The_followed_creature_is_the_first_with_the_most_health_and_is_kept_until_it_dies()
    {
        using var f = new CameraFixture();
        var m = f.Manager;
        f.Creature(TeamType.Player, CreatureCatagory.Range, 900, new Vector3(3, 0, -3));
        var first = f.Creature(TeamType.Player, CreatureCatagory.Melee, 500, new Vector3(-1, 0, -2), "first");
        var second = f.Creature(TeamType.Player, CreatureCatagory.Melee, 500, new Vector3(1, 0, -2), "second");
        f.Creature(TeamType.Player, CreatureCatagory.Melee, 100, new Vector3(2, 0, -2));
        m.OnFightModeActive();
        var pose = (CameraPosePlayerMeleeFight)m.poseCurrent!;
        f.Tw.Step();
        Assert.Same(first, pose.current);
        Assert.Same(first.Transform, pose.virtualCamera.trackingTarget);
        Assert.Same(first.Transform, m.propHider.target);

        second.maxHealth = 800;
        f.Tw.Step(5);
        Assert.Same(first, pose.current);

        f.Sides.Kill(first);
        f.Tw.Step();
        Assert.Same(second, pose.current);
        Assert.Same(pose, m.poseCurrent);
    }

    [Fact]
    public void The_orbit_starts_at_30_degrees_and_turns_by_scaled_time_times_speed()
    {
        using var f = new CameraFixture();
        var m = f.Manager;
        var hero = f.Creature(TeamType.Player, CreatureCatagory.Melee, 100, new Vector3(0, 0, -2));
        m.OnFightModeActive();
        var pose = (CameraPosePlayerMeleeFight)m.poseCurrent!;
        Assert.Equal(30f, pose.orbitalFollow.horizontalAxis);
        Assert.True(m.propHider.Enabled);
        f.Tw.Step(64);
        Assert.Equal(30f + 1f * pose.speed, pose.orbitalFollow.horizontalAxis, 3);
        f.World.Time.TimeScale = 0.5f;
        f.Tw.Step(64);
        Assert.Equal(30f + 1.5f * pose.speed, pose.orbitalFollow.horizontalAxis, 3);

        // Past the blend the camera stands on the orbit around the creature, looking at it.
        var orbit = pose.orbitalFollow;
        Assert.Equal(orbit.PositionAround(hero.Transform.Position), f.Cam.Transform.Position);
        var look = Vector3.Normalize(hero.Transform.Position + new Vector3(0, 0.5f, 0) - f.Cam.Transform.Position);
        Assert.True(Vector3.Distance(look, f.Cam.Transform.Forward) < 1e-3f);

        // A new activation starts the orbit at 30 again.
        m.SetMotion(CameraMotion.Cinematic);
        Assert.Equal(30f, ((CameraPosePlayerMeleeFight)m.poseCurrent!).orbitalFollow.horizontalAxis);
    }

    [Fact]
    public void The_win_pose_frames_the_strongest_player_creature_with_ties_to_melee_then_list_order()
    {
        using var f = new CameraFixture();
        var m = f.Manager;
        f.Creature(TeamType.Player, CreatureCatagory.Range, 400, new Vector3(2, 0, -3));
        var melee = f.Creature(TeamType.Player, CreatureCatagory.Melee, 400, new Vector3(-2, 0, -2));
        f.Creature(TeamType.Player, CreatureCatagory.Melee, 400, new Vector3(0, 0, -2));
        f.Creature(TeamType.Player, CreatureCatagory.Range, 100, new Vector3(1, 0, -3));
        m.OnFightModeActive();
        m.OnPlayerTeamWin();
        var win = (CameraPoseWin)m.poseCurrent!;
        Assert.Same(melee.Transform, win.virtualCamera.trackingTarget);
        Assert.Same(melee.Transform, m.propHider.target);
        Assert.False(m.canSetMotion);
    }

    [Fact]
    public void The_lose_pose_looks_at_a_copy_of_where_the_last_player_creature_fell()
    {
        using var f = new CameraFixture();
        var m = f.Manager;
        var fallen = f.Creature(TeamType.Player, CreatureCatagory.Melee, 100, new Vector3(1.2f, 0, -3.6f));
        fallen.Transform.Rotation = MathUtil.Euler(0, 40, 0);
        m.OnFightModeActive();
        f.Sides.Kill(fallen);
        m.OnPlayerTeamLose();
        var lose = (CameraPoseLose)m.poseCurrent!;
        var spot = lose.virtualCamera.trackingTarget!;
        Assert.NotSame(fallen.Transform, spot);
        Assert.Equal(fallen.Transform.Position, spot.Position);
        Assert.True(MathUtil.Angle(fallen.Transform.Rotation, spot.Rotation) < 0.01f);
        Assert.Same(fallen.Transform, m.propHider.target);
        fallen.Transform.Position += new Vector3(0, -1, 0);
        f.Tw.Step();
        Assert.Equal(new Vector3(1.2f, 0, -3.6f), spot.Position);

        m.OnMergeModeActive();
        Assert.False(m.propHider.Enabled);
    }

    [Fact]
    public void The_range_pose_looks_at_its_shooters_target_and_at_nothing_when_there_is_none()
    {
        using var f = new CameraFixture();
        var m = f.Manager;
        var shooter = f.Creature(TeamType.Player, CreatureCatagory.Range, 100, new Vector3(0, 0, -3));
        var enemy = f.Creature(TeamType.Enemy, CreatureCatagory.Range, 100, new Vector3(0, 0, 3));
        m.ActivatePlayerRangeFightPose();
        var pose = (CameraPosePlayerRangeFight)m.poseCurrent!;
        f.Tw.Step(2);
        Assert.Null(pose.virtualCamera.lookAtTarget);
        shooter.attackee = enemy;
        f.Tw.Step();
        Assert.Same(enemy.Transform, pose.virtualCamera.lookAtTarget);
        shooter.attackee = null;
        f.Tw.Step();
        Assert.Null(pose.virtualCamera.lookAtTarget);
    }

    [Fact]
    public void The_motion_switch_is_ignored_outside_a_fight_and_saved_and_applied_during_one()
    {
        using var f = new CameraFixture();
        var m = f.Manager;
        f.Creature(TeamType.Player, CreatureCatagory.Melee, 100, new Vector3(0, 0, -2));
        m.OnMergeModeFocus();
        m.SwitchMotionIfCan();
        Assert.Equal(CameraMotion.Cinematic, m.playerData.value.motion);
        Assert.False(f.World.Prefs.HasKey("CameraManagerPlayerData"));
        Assert.Equal("Pose Merge", m.poseCurrent!.Name);

        m.OnFightModeActive();
        m.SwitchMotionIfCan();
        Assert.Equal("Pose Fight Normal", m.poseCurrent!.Name);
        Assert.Equal("{\"motion\":1}", f.World.Prefs.GetString("CameraManagerPlayerData"));
        m.SwitchMotionIfCan();
        Assert.IsType<CameraPosePlayerMeleeFight>(m.poseCurrent);
        Assert.Equal("{\"motion\":0}", f.World.Prefs.GetString("CameraManagerPlayerData"));

        m.SetMotion(CameraMotion.Normal);
        m.OnPlayerTeamWin();
        m.SetMotion(CameraMotion.Cinematic);
        Assert.Equal(CameraMotion.Normal, m.playerData.value.motion);
        Assert.Equal("Pose Fight Normal", m.poseCurrent!.Name);
    }

    [Fact]
    public void A_saved_motion_is_read_at_the_next_start_and_the_next_fight_start()
    {
        var prefs = CameraPrefs(CameraMotion.Normal);
        using var f = new CameraFixture(prefs);
        Assert.Equal(CameraMotion.Normal, f.Manager.playerData.value.motion);
        f.Manager.OnFightModeActive();
        Assert.Equal("Pose Fight Normal", f.Manager.poseCurrent!.Name);
    }

    [Fact]
    public void The_background_colour_goes_to_the_main_camera()
    {
        using var f = new CameraFixture();
        f.Manager.SetBackgroundColor(new Color(0.1f, 0.2f, 0.3f));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f), f.Cam.BackgroundColor);
    }
}
