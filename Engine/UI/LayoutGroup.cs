using System.Numerics;

namespace Sorvanta.Engine.UI;

/// <summary>Inner margins of a layout group, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float p) => new(p, p, p, p);
}

/// <summary>
/// Places its active children one after another (their own sizes kept), with padding and spacing
/// (a child's <see cref="LayoutElement"/> may leave it out),
/// aligned inside its rect by <see cref="ChildAlignment"/>. Each placed child is anchored at the
/// group's top-left corner. Runs in the frame's layout stage.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutController
{
    public Padding Padding { get; set; }
    public float Spacing { get; set; }
    public TextAlignment ChildAlignment { get; set; } = TextAlignment.TopLeft;

    /// <summary>1 for a vertical group, 0 for a horizontal one.</summary>
    private protected abstract int MainAxis { get; }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The size that holds every active child with padding and spacing.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var (main, cross) = ContentExtent();
            var pad = new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
            return (MainAxis == 1 ? new Vector2(cross, main) : new Vector2(main, cross)) + pad;
        }
    }

    protected override void OnEnable() => LayoutSystem.Of(World).Add(this);

    protected override void OnDisable() => LayoutSystem.Of(World).Remove(this);

    public void SetLayout()
    {
        var size = RectTransform.Size;
        var inner = size - new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        var (contentMain, _) = ContentExtent();
        var (h, v) = Fractions(ChildAlignment);
        int m = MainAxis;
        float freeMain = Component(inner, m) - contentMain;
        float cursor = (m == 1 ? v : h) * freeMain;
        foreach (var child in Children())
        {
            var childSize = child.Size;
            float freeCross = Component(inner, 1 - m) - Component(childSize, 1 - m);
            float cross = (m == 1 ? h : v) * freeCross;
            // Offsets from the top-left inner corner, x to the right and y downwards.
            float x = Padding.Left + (m == 0 ? cursor : cross);
            float y = Padding.Top + (m == 1 ? cursor : cross);
            child.AnchorMin = child.AnchorMax = new Vector2(0f, 1f);
            child.SizeDelta = childSize;
            child.AnchoredPosition = new Vector2(x + child.Pivot.X * childSize.X, -(y + (1f - child.Pivot.Y) * childSize.Y));
            cursor += Component(childSize, m) + Spacing;
        }
    }

    private (float main, float cross) ContentExtent()
    {
        float main = 0f, cross = 0f;
        int n = 0;
        foreach (var child in Children())
        {
            var s = child.Size;
            main += Component(s, MainAxis);
            cross = Math.Max(cross, Component(s, 1 - MainAxis));
            n++;
        }
        if (n > 1) main += Spacing * (n - 1);
        return (main, cross);
    }

    private IEnumerable<RectTransform> Children()
    {
        foreach (var t in Transform.Children)
        {
            if (t is RectTransform rt && t.GameObject.ActiveSelf && t.GameObject.GetComponent<LayoutElement>() is not { CountsInLayout: false }) yield return rt;
        }
    }

    private static float Component(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    /// <summary>Horizontal 0 = left .. 1 = right; vertical 0 = top .. 1 = bottom.</summary>
    private static (float h, float v) Fractions(TextAlignment a)
    {
        int i = (int)a;
        return ((i % 3) / 2f, (i / 3) / 2f);
    }
}

/// <summary>Stacks its children top to bottom.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    private protected override int MainAxis => 1;
}

/// <summary>Lines its children up left to right.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    private protected override int MainAxis => 0;
}
