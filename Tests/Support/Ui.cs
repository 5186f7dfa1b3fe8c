using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta.Tests.Support;

/// <summary>Interface building blocks for tests; the test world's 1080 × 1920 screen makes canvas units pixels.</summary>
public static class Ui
{
    public static GameObject Canvas()
    {
        var go = GameObject.CreateUI("Canvas");
        go.AddComponent<Canvas>();
        return go;
    }

    /// <summary>A rect placed from its parent's bottom-left corner, pivot at its own bottom-left unless given.</summary>
    public static RectTransform Box(Transform parent, string name, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var go = GameObject.CreateUI(name, parent);
        go.RectTransform!.Place(Vector2.Zero, position, size, pivot ?? Vector2.Zero);
        return go.RectTransform;
    }

    /// <summary>Feeds pointer 0 and steps one frame.</summary>
    public static void Pointer(TestWorld tw, Vector2 at, bool down)
    {
        tw.World.Input.SetPointer(0, at, down);
        tw.Step();
    }

    public static void Tap(TestWorld tw, Vector2 at)
    {
        Pointer(tw, at, true);
        Pointer(tw, at, false);
    }
}
