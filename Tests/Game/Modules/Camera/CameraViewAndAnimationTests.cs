/*
 * Covers the button that switches the camera's motion and the component that blends a transform
 * between two placements. The button test follows one view from outside a fight into one, where a
 * tap has to change the sprite, the saved choice and the current pose together. The animation test
 * sets the blend value by hand first and then lets Play run it over frames.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.CameraPoses;

public class CameraViewAndAnimationTests
{
    [Fact]
    public void The_motion_button_shows_the_saved_choice_and_a_click_outside_a_fight_only_refreshes_it()
    {
        using var f = new CameraFixture();
        var canvas = UiKit.Canvas("Fight Screen");
        var view = CameraMotionButtonSetup.Build(canvas.Transform);
        view.Init();
        Assert.Same(view.spriteCinematic, view.image.Sprite);
        // Outside a fight the click leaves the cinematic sprite in place.
        view.OnClick();
        Assert.Same(view.spriteCinematic, view.image.Sprite);

        f.Creature(TeamType.Player, CreatureCatagory.Melee, 100, Vector3.Zero);
        f.Manager.OnFightModeActive();
        f.Tw.Step();
        var button = view.GetComponent<Button>()!;
        f.Tw.Step();
        // CanvasRect is in canvas units, while the tap needs screen pixels, hence the scale
        // factor.
        var centre = ((RectTransform)view.Transform).CanvasRect.Center * canvas.GetComponent<Canvas>()!.ScaleFactor;
        Ui.Tap(f.Tw, centre);
        Assert.Same(view.spriteNormal, view.image.Sprite);
        Assert.Equal(CameraMotion.Normal, f.Manager.playerData.value.motion);
        Assert.Equal("Pose Fight Normal", f.Manager.poseCurrent!.Name);
        Assert.NotNull(button);
    }

    [Fact]
    public void The_camera_animation_blends_position_and_rotation_between_two_placements_clamped()
    {
        using var tw = new TestWorld();
        var from = new GameObject("from").Transform;
        var to = new GameObject("to").Transform;
        from.SetPositionAndRotation(new Vector3(0, 10, 0), MathUtil.Euler(0, 0, 0));
        to.SetPositionAndRotation(new Vector3(10, 0, 0), MathUtil.Euler(0, 90, 0));
        var target = new GameObject("target").Transform;
        var a = target.GameObject.AddComponent<CameraAnimation>(c => { c.from = from; c.to = to; c.target = target; });
        a.SetValue(0.5f);
        // Halfway from (0, 10, 0) to (10, 0, 0) is (5, 5, 0), and halfway from 0 to 90 degrees of
        // yaw is 45.
        Assert.Equal(new Vector3(5, 5, 0), target.Position);
        Assert.True(MathUtil.Angle(MathUtil.Euler(0, 45, 0), target.Rotation) < 0.01f);
        // Values outside 0 to 1 stop at the nearer end: 1.7 acts as 1, and -1 as 0.
        a.SetValue(1.7f);
        Assert.Equal(to.Position, target.Position);
        a.SetValue(-1f);
        Assert.Equal(from.Position, target.Position);
        a.Play();
        tw.Step(70);
        Assert.Equal(to.Position, target.Position);
    }
}
