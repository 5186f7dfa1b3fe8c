using System.Numerics;

namespace Sorvanta;

/// <summary>Blends a 2D vector per component, (0, 0) to (1, 1) by default.</summary>
public abstract class Vector2Animation : LerpAnimation<Vector2>
{
    protected Vector2Animation() => end = Vector2.One;

    protected override Vector2 Blend(Vector2 a, Vector2 b, float c) => a + (b - a) * c;
}
