/*
 * Checks how a CameraBrain picks one live VirtualCamera and moves the real camera to it. Rig sets
 * up a world, a main camera at (0, 10, -10) and the brain; a test adds virtual cameras and
 * targets, calls Step so that the brain acts on them, and then compares the camera's transform.
 * Walker moves a target by one unit per step, which exposes a camera that lags a frame behind.
 * Blend times are counted in steps: 32 of them make up 0.5 s.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Rendering;

public class CameraRigTests
{
    private sealed class Rig
    {
        /// <summary>
        /// The initializer runs before the constructor body, so the world exists before the first
        /// GameObject is made.
        /// </summary>
        public readonly TestWorld Tw = new();
        public readonly Camera Camera;
        public readonly CameraBrain Brain;

        /// <summary>
        /// With the default blend time of 0 a change of live camera takes effect within one step,
        /// so tests that do not look at blending can assert exact places at once.
        /// </summary>
        public Rig(float blend = 0f)
        {
            var go = new GameObject("Main Camera");
            go.Transform.Position = new Vector3(0, 10, -10);
            Camera = go.AddComponent<Camera>(c => c.IsMain = true);
            Brain = go.AddComponent<CameraBrain>(b => b.blendTime = blend);
        }

        /// <summary>
        /// Without a given place the object sits at the origin. The position is set before the
        /// component is added, so the virtual camera has its place from the start.
        /// </summary>
        public VirtualCamera Vcam(string name, Action<VirtualCamera>? configure = null, Vector3? at = null)
        {
            var go = new GameObject(name);
            go.Transform.Position = at ?? Vector3.Zero;
            return go.AddComponent(configure);
        }

        public static Transform Target(string name, Vector3 at)
        {
            var go = new GameObject(name);
            go.Transform.Position = at;
            return go.Transform;
        }
    }

    /// <summary>Moves its transform in the per-frame step, before the rig runs in the late step.</summary>
    private sealed class Walker : Component
    {
        protected override void Update() => Transform.Position += new Vector3(1, 0, 0);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");

    [Fact]
    public void The_live_virtual_camera_places_the_camera_at_its_target_plus_offset_looking_at_it_in_the_same_frame()
    {
        var rig = new Rig();
        var target = Rig.Target("target", new Vector3(2, 0, 3));
        target.GameObject.AddComponent<Walker>();
        rig.Vcam("follow", v =>
        {
            v.trackingTarget = target;
            v.followOffset = new Vector3(0, 3, -4);
            v.lookAtOffset = new Vector3(0, 1, 0);
            v.fieldOfView = 40f;
        });
        rig.Tw.Step();
        // The walker has already moved the target to x = 3 when the step ends; a camera placed
        // from the old position would be one unit off.
        AssertNear(target.Position + new Vector3(0, 3, -4), rig.Camera.Transform.Position);
        AssertNear(Vector3.Normalize(new Vector3(0, -2, 4)), rig.Camera.Transform.Forward);
        Assert.Equal(40f, rig.Camera.FieldOfView);
        rig.Tw.Step();
        Assert.Equal(4f, rig.Camera.Transform.Position.X, 4);
    }

    [Fact]
    public void The_highest_priority_wins_then_the_one_enabled_last_and_disabling_hands_back()
    {
        var rig = new Rig();
        var a = rig.Vcam("a", at: new Vector3(1, 0, 0));
        var b = rig.Vcam("b", at: new Vector3(2, 0, 0));
        rig.Tw.Step();
        Assert.Same(b, rig.Brain.Live);
        AssertNear(new Vector3(2, 0, 0), rig.Camera.Transform.Position);

        // Both have the same priority, so switching a off and on makes it the one enabled last and
        // it takes over from b.
        a.GameObject.SetActive(false);
        a.GameObject.SetActive(true);
        rig.Tw.Step();
        Assert.Same(a, rig.Brain.Live);

        b.priority = 5;
        rig.Tw.Step();
        Assert.Same(b, rig.Brain.Live);
        b.GameObject.SetActive(false);
        rig.Tw.Step();
        Assert.Same(a, rig.Brain.Live);
        AssertNear(new Vector3(1, 0, 0), rig.Camera.Transform.Position);
    }

    [Fact]
    public void A_change_of_virtual_camera_blends_from_where_the_camera_stood_and_follows_a_moving_target()
    {
        var rig = new Rig(blend: 0.5f);
        rig.Brain.blendEase = Sorvanta.Engine.Tweening.Ease.Linear;
        var target = Rig.Target("target", new Vector3(0, 0, 0));
        target.GameObject.AddComponent<Walker>();
        rig.Vcam("follow", v => { v.trackingTarget = target; v.followOffset = new Vector3(0, 0, -8); });
        rig.Tw.Step(16);
        // Half way: half way between (0, 10, -10) and the target (at x 16) plus the offset.
        AssertNear(new Vector3(8, 5, -9), rig.Camera.Transform.Position);
        Assert.True(rig.Brain.IsBlending);
        rig.Tw.Step(16);
        // The end of the blend is the target's present place, x = 32, not the place it had when
        // the blend began.
        AssertNear(new Vector3(32, 0, -8), rig.Camera.Transform.Position);
        Assert.False(rig.Brain.IsBlending);
        rig.Tw.Step();
        AssertNear(new Vector3(33, 0, -8), rig.Camera.Transform.Position);
    }

    [Fact]
    public void A_cut_places_the_camera_at_the_next_live_one_at_once_and_later_changes_blend_again()
    {
        var rig = new Rig(blend: 0.5f);
        var a = rig.Vcam("a", v => v.followOffset = Vector3.Zero, at: new Vector3(5, 5, 5));
        rig.Tw.Step(40);
        // The cut is asked for before b exists: it waits for the next change of live camera and is
        // used up by it, so c blends again.
        rig.Brain.CutToNext();
        rig.Vcam("b", at: new Vector3(-5, 2, 0));
        rig.Tw.Step();
        AssertNear(new Vector3(-5, 2, 0), rig.Camera.Transform.Position);
        Assert.False(rig.Brain.IsBlending);

        rig.Vcam("c", at: new Vector3(0, 8, 0));
        rig.Tw.Step();
        Assert.True(rig.Brain.IsBlending);
        Assert.NotNull(a);
    }

    /// <summary>
    /// The angle is in degrees and starts behind the target: the offset is x = -4 sin(axis), z = -4
    /// cos(axis), so 90 gives (-4, 0). The height of 2 is added separately and does not shorten the
    /// radius.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -4f)]
    [InlineData(90f, -4f, 0f)]
    [InlineData(180f, 0f, 4f)]
    public void An_orbit_places_the_camera_on_a_circle_by_its_horizontal_axis(float axis, float x, float z)
    {
        var rig = new Rig();
        var target = Rig.Target("target", new Vector3(10, 0, 10));
        var vcam = rig.Vcam("orbit", v => v.trackingTarget = target);
        vcam.GameObject.AddComponent<OrbitalFollow>(o => { o.horizontalAxis = axis; o.radius = 4; o.height = 2; });
        rig.Tw.Step();
        AssertNear(new Vector3(10 + x, 2, 10 + z), rig.Camera.Transform.Position);
        AssertNear(Vector3.Normalize(target.Position - rig.Camera.Transform.Position), rig.Camera.Transform.Forward);
    }

    [Fact]
    public void Without_targets_a_virtual_camera_keeps_its_own_placement_and_a_locked_offset_turns_with_the_target()
    {
        var rig = new Rig();
        var target = Rig.Target("target", new Vector3(0, 0, 0));
        var vcam = rig.Vcam("v", v =>
        {
            v.trackingTarget = target;
            v.binding = FollowBinding.LockToTarget;
            v.followOffset = new Vector3(0, 0, 3);
        });
        // A yaw of 90 degrees turns the locked offset from (0, 0, 3) to (3, 0, 0); an offset in
        // world axes would leave the camera at z = 3.
        target.Rotation = MathUtil.Euler(0, 90, 0);
        rig.Tw.Step();
        AssertNear(new Vector3(3, 0, 0), rig.Camera.Transform.Position);

        // The target goes: the camera stays where the virtual camera last stood, as it last looked.
        var look = rig.Camera.Transform.Rotation;
        EngineObject.Destroy(target.GameObject);
        rig.Tw.Step(3);
        AssertNear(new Vector3(3, 0, 0), rig.Camera.Transform.Position);
        Assert.Equal(look, rig.Camera.Transform.Rotation);

        // A custom look-at that is empty does not aim: the own object's rotation is kept.
        vcam.trackingTarget = null;
        vcam.customLookAtTarget = true;
        vcam.Transform.Rotation = MathUtil.Euler(30, 0, 0);
        rig.Tw.Step();
        Assert.True(MathUtil.Angle(MathUtil.Euler(30, 0, 0), rig.Camera.Transform.Rotation) < 0.01f);
    }

    [Fact]
    public void With_no_live_virtual_camera_the_camera_is_left_alone()
    {
        var rig = new Rig();
        var vcam = rig.Vcam("v", at: new Vector3(5, 5, 5));
        // The only virtual camera is switched off before the first step, so it never goes live and
        // the camera keeps the place Rig gave it.
        vcam.GameObject.SetActive(false);
        rig.Tw.Step(2);
        Assert.Null(rig.Brain.Live);
        Assert.Equal(new Vector3(0, 10, -10), rig.Camera.Transform.Position);
    }
}
