using System.Numerics;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Places inside a scroll view in the view's own units, so a view that scales (a popup popping in) gives the same numbers.</summary>
public static class ViewSpace
{
    /// <summary>Where <paramref name="item"/>'s pivot stands relative to <paramref name="view"/>'s pivot.</summary>
    public static Vector2 InView(this RectTransform view, RectTransform item)
    {
        var (origin, scale) = view.CanvasMapping;
        var p = item.CanvasPosition - origin;
        return new Vector2(scale.X != 0f ? p.X / scale.X : p.X, scale.Y != 0f ? p.Y / scale.Y : p.Y);
    }

    /// <summary>The root-canvas point of a place given in <paramref name="view"/>'s units.</summary>
    public static Vector2 FromView(this RectTransform view, Vector2 p)
    {
        var (origin, scale) = view.CanvasMapping;
        return origin + scale * p;
    }
}
