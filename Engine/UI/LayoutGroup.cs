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

    // The active children and their sizes, gathered once per pass and kept to make none per frame.
    private readonly List<(RectTransform rt, Vector2 size)> placed = [];

    // What the last pass left: the group's size and settings, and each placed child's place.
    private readonly List<(RectTransform rt, Vector2 size, Vector2 pivot, Vector2 at)> last = [];
    private (Vector2 size, Padding padding, float spacing, TextAlignment alignment) lastGroup;
    private static readonly Vector2 TopLeft = new(0f, 1f);

    public void SetLayout()
    {
        var size = RectTransform.Size;
        // Nothing it reads has changed since it last placed its children: they stand where it put them.
        if (StandsAsPlaced(size)) return;
        var inner = size - new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        GatherChildren();
        var (contentMain, _) = Extent(placed);
        var (h, v) = Fractions(ChildAlignment);
        int m = MainAxis;
        float freeMain = Component(inner, m) - contentMain;
        float cursor = (m == 1 ? v : h) * freeMain;
        foreach (var (child, childSize) in placed)
        {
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
        Remember(size);
        placed.Clear();
    }

    private void Remember(Vector2 size)
    {
        last.Clear();
        foreach (var (child, _) in placed) last.Add((child, child.SizeDelta, child.Pivot, child.AnchoredPosition));
        lastGroup = (size, Padding, Spacing, ChildAlignment);
    }

    /// <summary>
    /// True when the same active children, in the same order, still carry the anchors, size, pivot and
    /// position this group gave them, inside a group of the same size and settings. A child anchored at
    /// one corner is as large as its size delta, so the pass would write back what is there.
    /// </summary>
    private bool StandsAsPlaced(Vector2 size)
    {
        if (!float.IsFinite(size.X) || !float.IsFinite(size.Y) || lastGroup != (size, Padding, Spacing, ChildAlignment)) return false;
        var children = Transform.Children;
        int k = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (!Counts(children[i])) continue;
            var rt = (RectTransform)children[i];
            if (k >= last.Count) return false;
            var (was, wasSize, wasPivot, wasAt) = last[k++];
            if (rt != was || rt.GameObject.OwnCanvas is not null || rt.AnchorMin != TopLeft || rt.AnchorMax != TopLeft
                || rt.SizeDelta != wasSize || rt.Pivot != wasPivot || rt.AnchoredPosition != wasAt) return false;
        }
        return k == last.Count;
    }

    private (float main, float cross) ContentExtent()
    {
        GatherChildren();
        var extent = Extent(placed);
        placed.Clear();
        return extent;
    }

    private (float main, float cross) Extent(List<(RectTransform rt, Vector2 size)> children)
    {
        float main = 0f, cross = 0f;
        foreach (var (_, s) in children)
        {
            main += Component(s, MainAxis);
            cross = Math.Max(cross, Component(s, 1 - MainAxis));
        }
        if (children.Count > 1) main += Spacing * (children.Count - 1);
        return (main, cross);
    }

    /// <summary>An active rect child that its <see cref="LayoutElement"/>, if any, does not leave out.</summary>
    private static bool Counts(Transform child) =>
        child is RectTransform && child.GameObject.ActiveSelf && child.GameObject.GetComponent<LayoutElement>() is not { CountsInLayout: false };

    private void GatherChildren()
    {
        placed.Clear();
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (Counts(children[i])) placed.Add(((RectTransform)children[i], ((RectTransform)children[i]).Size));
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
