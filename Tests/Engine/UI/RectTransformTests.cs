/*
 * Checks that a stretched child takes its size from whichever canvas currently drives its root, by
 * adding and destroying canvases and reading the size straight after each change, with no world
 * step in between.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.UI;

public class RectTransformTests
{
    [Fact]
    public void A_rect_follows_its_canvas_being_added_destroyed_and_added_again()
    {
        using var tw = new TestWorld();
        var root = GameObject.CreateUI("root");
        root.RectTransform!.Place(Vector2.Zero, Vector2.Zero, new Vector2(30, 40));
        var child = GameObject.CreateUI("child", root.Transform).RectTransform!;
        child.Stretch();
        Assert.Equal(new Vector2(30, 40), child.Size);

        var first = root.AddComponent<Canvas>();
        var second = root.AddComponent<Canvas>(c => c.RenderMode = CanvasRenderMode.WorldSpace);
        second.WorldSize = new Vector2(7, 9);
        // The first canvas on the object is the one that sizes it.
        Assert.Equal(new Vector2(1080, 1920), child.Size);

        // With the first canvas gone the second takes over, so its 7 × 9 WorldSize counts; once
        // both are gone, the root's own 30 × 40 does.
        EngineObject.Destroy(first);
        Assert.Equal(new Vector2(7, 9), child.Size);

        EngineObject.Destroy(second);
        Assert.Equal(new Vector2(30, 40), child.Size);
    }
}
