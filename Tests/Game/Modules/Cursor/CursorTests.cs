/*
 * Drives the on-screen cursor with a scripted pointer, one frame at a time, and notes which of its
 * two looks is active after each frame.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Cursor;

public class CursorTests
{
    [Fact]
    public void The_cursor_looks_released_on_touch_down_pressed_while_held_and_follows_the_finger()
    {
        using var tw = new TestWorld();
        var canvas = Ui.Canvas();
        var dot = Ui.Box(canvas.Transform, "dot", Vector2.Zero, new Vector2(40, 40), new Vector2(0.5f, 0.5f));
        var normal = new GameObject("normal");
        var down = new GameObject("down");
        // The full name is needed because inside this namespace the plain name Cursor means the
        // namespace itself.
        new GameObject("cursor").AddComponent<Sorvanta.Cursor>(c =>
        {
            c.target = dot;
            c.goNormal = normal;
            c.goDown = down;
        });
        var looks = new List<string>();
        // Returns "both?" when the two objects are both shown or both hidden, so a broken switch
        // cannot pass as a valid look.
        string Look() => down.ActiveSelf && !normal.ActiveSelf ? "down" : normal.ActiveSelf && !down.ActiveSelf ? "normal" : "both?";

        tw.World.Input.SetPointer(0, new Vector2(300, 400), true);
        // The frame in which the touch begins still looks released; the pressed look comes one
        // frame later.
        tw.Step(); looks.Add(Look());
        tw.Step(); looks.Add(Look());
        Assert.Equal(new Vector2(300, 400), dot.CanvasPosition);
        tw.World.Input.SetPointer(0, new Vector2(300, 400), false);
        tw.Step(); looks.Add(Look());
        tw.Step(); looks.Add(Look());
        Assert.Equal(["normal", "down", "normal", "normal"], looks);
    }
}
