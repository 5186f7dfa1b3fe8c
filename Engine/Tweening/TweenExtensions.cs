using System.Numerics;
using Sorvanta.Engine.UI;

namespace Sorvanta.Engine.Tweening;

/// <summary>Move, scale and fade tweens of scene elements; each is targeted at its element, so it ends when the element is destroyed.</summary>
public static class TweenExtensions
{
    /// <summary>Moves the world position.</summary>
    public static Tween MoveTo(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.Position, v => t.Position = v, end, duration).SetTarget(t);

    /// <summary>Moves the world position from where it is through the waypoints.</summary>
    public static PathTween PathTo(this Transform t, IReadOnlyList<Vector3> waypoints, float duration,
        PathType pathType = PathType.CatmullRom, PathMode pathMode = PathMode.Full3D, int resolution = 10)
    {
        var tween = Tweens.Path(() => t.Position, v => t.Position = v, waypoints, duration, pathType, pathMode, resolution);
        tween.SetTarget(t);
        return tween;
    }

    public static Tween LocalMoveTo(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.LocalPosition, v => t.LocalPosition = v, end, duration).SetTarget(t);

    public static Tween ScaleTo(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.LocalScale, v => t.LocalScale = v, end, duration).SetTarget(t);

    public static Tween ScaleTo(this Transform t, float end, float duration) => t.ScaleTo(new Vector3(end), duration);

    public static Tween AnchorPosTo(this RectTransform t, Vector2 end, float duration) =>
        Tweens.To(() => t.AnchoredPosition, v => t.AnchoredPosition = v, end, duration).SetTarget(t);

    public static Tween FadeTo(this CanvasGroup g, float alpha, float duration) =>
        Tweens.To(() => g.Alpha, v => g.Alpha = v, alpha, duration).SetTarget(g);

    /// <summary>Fades the graphic's colour alpha, keeping red, green and blue.</summary>
    public static Tween FadeTo(this Graphic g, float alpha, float duration) =>
        Tweens.To(() => g.Color.A, v => g.Color = g.Color.WithAlpha(v), alpha, duration).SetTarget(g);
}
