using System.Numerics;
using Sorvanta.Engine.Particles;

namespace Sorvanta.Engine.UI;

/// <summary>
/// Draws the particle system on its own object as part of the canvas, in the canvas's order. A
/// system on an interface element lives in the element's own units around its pivot, y up, so its
/// particles follow the element as it moves and scales; they take the tint of this graphic's colour
/// and of the canvas groups above it. The pointer never hits them.
/// </summary>
public sealed class CanvasParticles : Graphic
{
    public CanvasParticles() => RaycastTarget = false;

    public ParticleSystem? System => GetComponent<ParticleSystem>();

    /// <summary>Where one particle is drawn for a draw item of this graphic: centre in screen pixels (origin bottom-left), size in pixels, colour.</summary>
    public (Vector2 center, float size, Color color) Place(in Particle p, in UIDrawItem item)
    {
        var system = System;
        var pivot = item.ScreenRect.Min + item.ScreenRect.Size * RectTransform.Pivot;
        var center = pivot + new Vector2(p.position.X, p.position.Y) * item.Scale;
        float size = (system?.SizeOf(p) ?? p.size) * item.Scale;
        var color = (system?.ColorOf(p) ?? p.color) * item.Color;
        return (center, size, color);
    }
}
