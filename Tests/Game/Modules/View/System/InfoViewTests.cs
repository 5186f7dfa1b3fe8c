/*
 * Tests InfoView, a bubble that stays open until a single new touch and closes after its out
 * animation. Bubble builds one with separate, shared or no animations, and Finger sets the state
 * of a pointer, which the view sees in the next step. Whether a touch is new depends on the frame
 * it begins in, so the order of Finger, ShowView and Step is what each touch test is about. The
 * last test covers placement with and without a content object.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.View.System;

public class InfoViewTests
{
    /// <summary>
    /// With none set, the other settings do not matter. With shared, one component serves both ways
    /// and outTime is not used.
    /// </summary>
    private static InfoView Bubble(TestWorld tw, float inTime, float outTime, bool shared = false, bool none = false)
    {
        var go = new GameObject("Info");
        var a = none ? null : go.AddComponent<WaitAnimation>(w => w.time = inTime);
        var b = none ? null : shared ? a : go.AddComponent<WaitAnimation>(w => w.time = outTime);
        var view = go.AddComponent<InfoView>(v =>
        {
            v.animationIn = a;
            v.animationOut = b;
        });
        // Hidden and stepped once, so that ShowView starts from a bubble that is already off.
        go.SetActive(false);
        tw.Step();
        return view;
    }

    private static void Finger(TestWorld tw, int id, bool down) => tw.World.Input.SetPointer(id, new Vector2(500, 500), down);

    /// <summary>
    /// The rows cover two animations, one used for both ways, no animation at all, and two of zero
    /// length.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f, false, false)]
    [InlineData(0.25f, 0.25f, true, false)]
    [InlineData(0f, 0f, false, true)]
    [InlineData(0f, 0f, false, false)]
    public void A_bubble_stays_until_a_single_new_touch_and_then_closes_after_its_out_animation(float inTime, float outTime, bool shared, bool none)
    {
        using var tw = new TestWorld();
        var info = Bubble(tw, inTime, outTime, shared, none);
        info.ShowView();
        // Far longer than the in animation, to show that the bubble does not close by itself.
        tw.Step(30);
        Assert.True(info.GameObject.ActiveSelf);

        Finger(tw, 0, true);
        tw.Step();
        Finger(tw, 0, false);
        tw.StepUntil(() => !info.GameObject.ActiveSelf, 30);
        // Steps on after the close, so that a bubble that came back would be noticed.
        tw.Step(30);
        Assert.False(info.GameObject.ActiveSelf);
        tw.AssertNoErrors();
    }

    [Fact]
    public void A_finger_already_down_and_a_two_finger_touch_do_not_close_it()
    {
        using var tw = new TestWorld();
        var info = Bubble(tw, 0.1f, 0.1f);
        // The finger goes down a frame before the bubble opens, so its touch is no longer new when
        // the bubble first looks.
        Finger(tw, 0, true);
        tw.Step();
        info.ShowView();
        tw.Step(10);
        Assert.True(info.GameObject.ActiveSelf);

        // This touch is new but not the only one, so it must not count either.
        Finger(tw, 1, true);
        tw.Step(10);
        Assert.True(info.GameObject.ActiveSelf);
        Finger(tw, 0, false);
        Finger(tw, 1, false);
        // Lets the lifted fingers be seen, so that the next touches count as new.
        tw.Step(3);

        // Both go down in the same frame, so at no time is there a single touch.
        Finger(tw, 0, true);
        Finger(tw, 1, true);
        tw.Step(10);
        Assert.True(info.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_touch_that_opens_the_bubble_does_not_close_it_in_the_same_frame()
    {
        using var tw = new TestWorld();
        // Without an in animation, nothing but the bubble's own rule can keep the opening touch
        // from closing it.
        var info = Bubble(tw, 0f, 0f, none: true);
        var opener = new GameObject("Opener").AddComponent<OpenOnTouch>(o => o.info = info);
        Finger(tw, 0, true);
        tw.Step();
        Assert.True(info.GameObject.ActiveSelf);
        Finger(tw, 0, false);
        tw.Step(3);
        Assert.True(info.GameObject.ActiveSelf);
        EngineObject.Destroy(opener);
    }

    [Fact]
    public void Shown_at_a_position_the_content_goes_there()
    {
        using var tw = new TestWorld();
        var canvas = Ui.Canvas();
        var go = GameObject.CreateUI("Info", canvas.Transform);
        var content = Ui.Box(go.Transform, "Content", Vector2.Zero, new Vector2(200, 100), new Vector2(0.5f, 0.5f));
        // With a content object set, the content is moved, and its canvas position uses only X and
        // Y.
        var info = go.AddComponent<InfoView>(v => v.content = content);
        info.ShowView(new Vector3(300, 700, 0));
        Assert.Equal(new Vector2(300, 700), content.CanvasPosition);

        // Without content, the position goes to the view's own transform, Z included.
        var world = new GameObject("WorldInfo").AddComponent<InfoView>();
        world.ShowView(new Vector3(1, 2, 3));
        Assert.Equal(new Vector3(1, 2, 3), world.Transform.Position);
    }

    /// <summary>Opens the bubble from the per-frame step in the frame a finger touches down, before the bubble's own step.</summary>
    private sealed class OpenOnTouch : Component
    {
        public InfoView? info;

        protected override void Update()
        {
            // The same kind of touch that closes an open bubble: one finger, in the frame it
            // begins.
            if (World.Input.TouchCount == 1 && World.Input.GetTouch(0).Phase == TouchPhase.Began) info!.ShowView();
        }
    }
}
