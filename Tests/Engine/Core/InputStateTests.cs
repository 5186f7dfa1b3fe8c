/*
 * Checks how World.Input turns pointer, key and text events into state that holds for a frame.
 * Each test sends events, steps the TestWorld so that a tick takes them in, and then reads the
 * result. Phases flattens the current touches into one string, so a whole gesture can be compared
 * frame by frame.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Core;

public class InputStateTests
{
    /// <summary>
    /// Gives "0:Began,1:Began" for two new fingers, in the order of Touches, and an empty string
    /// when there are none.
    /// </summary>
    private static string Phases(TestWorld tw) => string.Join(",", tw.World.Input.Touches.Select(t => $"{t.FingerId}:{t.Phase}"));

    [Fact]
    public void A_drag_goes_through_began_stationary_moved_ended_then_disappears()
    {
        using var tw = new TestWorld();
        var input = tw.World.Input;
        var seen = new List<string>();
        input.SetPointer(0, new Vector2(5, 5), true);
        tw.Step(); seen.Add(Phases(tw));
        tw.Step(); seen.Add(Phases(tw));
        input.SetPointer(0, new Vector2(9, 5), true);
        tw.Step(); seen.Add(Phases(tw));
        // The delta is measured from the frame before: (9, 5) - (5, 5) = (4, 0).
        Assert.Equal(new Vector2(4, 0), input.GetTouch(0).DeltaPosition);
        input.SetPointer(0, new Vector2(9, 5), false);
        tw.Step(); seen.Add(Phases(tw));
        tw.Step(); seen.Add(Phases(tw));
        Assert.Equal(["0:Began", "0:Stationary", "0:Moved", "0:Ended", ""], seen);
    }

    [Fact]
    public void A_tap_between_two_frames_is_not_lost()
    {
        using var tw = new TestWorld();
        tw.World.Input.SetPointer(0, new Vector2(1, 1), true);
        // Down and up both arrive before one step. Keeping just the latest state would show no
        // touch at all, so the release has to wait a frame after the press.
        tw.World.Input.SetPointer(0, new Vector2(1, 1), false);
        tw.Step();
        Assert.Equal("0:Began", Phases(tw));
        tw.Step();
        Assert.Equal("0:Ended", Phases(tw));
    }

    [Fact]
    public void Several_fingers_and_a_cancel()
    {
        using var tw = new TestWorld();
        var input = tw.World.Input;
        input.SetPointer(0, Vector2.Zero, true);
        input.SetPointer(1, Vector2.One, true);
        tw.Step();
        Assert.Equal("0:Began,1:Began", Phases(tw));
        input.CancelPointers();
        tw.Step();
        Assert.Equal("0:Canceled,1:Canceled", Phases(tw));
        // A cancelled touch is reported for one frame, like an ended one, and then leaves the
        // list.
        tw.Step();
        Assert.Equal("", Phases(tw));
    }

    [Fact]
    public void Keys_report_down_held_and_released_and_escape_is_the_back_key()
    {
        using var tw = new TestWorld();
        var input = tw.World.Input;
        input.SetKey(Key.Escape, true);
        input.TypeText("ab");
        tw.Step();
        Assert.True(input.BackPressed);
        Assert.True(input.GetKey(Key.Escape));
        Assert.Equal("ab", input.TypedText);
        tw.Step();
        // The key is still held here: BackPressed and TypedText last for the frame that took them
        // in, while GetKey stays true until the release.
        Assert.False(input.BackPressed);
        Assert.True(input.GetKey(Key.Escape));
        Assert.Equal("", input.TypedText);
        input.SetKey(Key.Escape, false);
        tw.Step();
        Assert.True(input.GetKeyUp(Key.Escape));
        Assert.False(input.GetKey(Key.Escape));
    }
}
