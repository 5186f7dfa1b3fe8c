using System.Numerics;

namespace Sorvanta.Engine.UI;

public enum RectAxis { Horizontal, Vertical }

/// <summary>
/// Placement of an interface element inside its parent's rectangle: anchors (fractions of the
/// parent), pivot (fraction of itself), anchored position (pivot offset from the anchor point)
/// and size delta (size beyond the anchors' span). Local scale scales around the pivot.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100, 100);

    internal RectTransform(GameObject go) : base(go) { }

    // As on every transform, setting the value it already has leaves what hangs on it standing.
    public Vector2 AnchorMin { get => anchorMin; set { if (value == anchorMin) return; anchorMin = value; MarkDirty(); } }
    public Vector2 AnchorMax { get => anchorMax; set { if (value == anchorMax) return; anchorMax = value; MarkDirty(); } }
    public Vector2 Pivot { get => pivot; set { if (value == pivot) return; pivot = value; MarkDirty(); } }
    public Vector2 AnchoredPosition { get => anchoredPosition; set { if (value == anchoredPosition) return; anchoredPosition = value; MarkDirty(); } }
    public Vector2 SizeDelta { get => sizeDelta; set { if (value == sizeDelta) return; sizeDelta = value; MarkDirty(); } }

    /// <summary>Fills the parent: anchors 0..1, no size delta, centred.</summary>
    public void Stretch(float inset = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        anchoredPosition = Vector2.Zero;
        sizeDelta = new Vector2(-2 * inset, -2 * inset);
        MarkDirty();
    }

    /// <summary>Anchors and pivot at one point of the parent, with a fixed size.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivotAt = null)
    {
        anchorMin = anchorMax = anchor;
        pivot = pivotAt ?? anchor;
        anchoredPosition = position;
        sizeDelta = size;
        MarkDirty();
    }

    /// <summary>Sets the width or height to <paramref name="size"/>, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parentSize = Parent is RectTransform p && !IsCanvasRoot ? p.OwnSize() : Vector2.Zero;
        var d = sizeDelta;
        if (axis == RectAxis.Horizontal) d.X = size - parentSize.X * (anchorMax.X - anchorMin.X);
        else d.Y = size - parentSize.Y * (anchorMax.Y - anchorMin.Y);
        SizeDelta = d;
    }

    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    /// <summary>Size of the rectangle in its own (unscaled) units.</summary>
    public Vector2 Size => LocalRect.Size;

    /// <summary>The rectangle relative to the pivot, in its own units.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = OwnSize();
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Where this element's pivot sits and how it is scaled, in root-canvas units.</summary>
    public (Vector2 origin, Vector2 scale) CanvasMapping
    {
        get
        {
            if (Parent is not RectTransform parentRect || IsCanvasRoot)
            {
                var rootSize = OwnSize();
                return (rootSize * pivot, Vector2.One);
            }
            var (pOrigin, pScale) = parentRect.CanvasMapping;
            var local = PivotInParent(parentRect);
            var s2 = new Vector2(LocalScale.X, LocalScale.Y);
            return (pOrigin + pScale * local, pScale * s2);
        }
    }

    /// <summary>The rectangle in root-canvas units, scale included.</summary>
    public Rect CanvasRect
    {
        get
        {
            var (origin, scale) = CanvasMapping;
            return RectOf(new Placement(origin, scale, OwnSize()));
        }
    }

    /// <summary>Where an element sits in root-canvas units: its pivot, its scale and its own size.</summary>
    internal readonly record struct Placement(Vector2 Origin, Vector2 Scale, Vector2 Size);

    /// <summary>
    /// The same placement that <see cref="CanvasMapping"/> and <see cref="CanvasRect"/> give, from the
    /// parent's, so a walk from the canvas down to the leaves does one step per element, not one per
    /// ancestor. <paramref name="parent"/> is null when the parent is no interface element.
    /// </summary>
    internal Placement PlaceUnder(Placement? parent)
    {
        if (parent is not { } p || Parent is not RectTransform || IsCanvasRoot)
        {
            var rootSize = OwnSize();
            return new Placement(rootSize * pivot, Vector2.One, rootSize);
        }
        var size = p.Size * (anchorMax - anchorMin) + sizeDelta;
        var parentMin = -((RectTransform)Parent).pivot * p.Size;
        var aMin = parentMin + p.Size * anchorMin;
        var aMax = parentMin + p.Size * anchorMax;
        var local = aMin + (aMax - aMin) * pivot + anchoredPosition;
        return new Placement(p.Origin + p.Scale * local, p.Scale * new Vector2(LocalScale.X, LocalScale.Y), size);
    }

    internal Rect RectOf(Placement at)
    {
        var min = -pivot * at.Size;
        var a = at.Origin + at.Scale * min;
        var b = at.Origin + at.Scale * (min + at.Size);
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>The pivot in root-canvas units; setting it moves the anchored position to match.</summary>
    public Vector2 CanvasPosition
    {
        get => CanvasMapping.origin;
        set
        {
            var current = CanvasMapping;
            var parentScale = Parent is RectTransform p && !IsCanvasRoot ? p.CanvasMapping.scale : Vector2.One;
            var delta = value - current.origin;
            AnchoredPosition += new Vector2(SafeDiv(delta.X, parentScale.X), SafeDiv(delta.Y, parentScale.Y));
        }
    }

    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;

    private bool IsCanvasRoot => GameObject.OwnCanvas is { } c && c.IsRoot;

    private Vector2 OwnSize()
    {
        if (IsCanvasRoot) return GameObject.OwnCanvas!.CanvasSize;
        if (Parent is not RectTransform parentRect) return sizeDelta;
        var parentSize = parentRect.OwnSize();
        return parentSize * (anchorMax - anchorMin) + sizeDelta;
    }

    private Vector2 PivotInParent(RectTransform parentRect)
    {
        var parentLocal = parentRect.LocalRect;
        var size = parentLocal.Size;
        var aMin = parentLocal.Min + size * anchorMin;
        var aMax = parentLocal.Min + size * anchorMax;
        var anchorRef = aMin + (aMax - aMin) * pivot;
        return anchorRef + anchoredPosition;
    }
}
