using System.Numerics;

namespace Sorvanta;

/// <summary>Blends a 3D vector per component, (0, 0, 0) to (1, 1, 1) by default.</summary>
public abstract class Vector3Animation : LerpAnimation<Vector3>
{
    protected Vector3Animation() => end = Vector3.One;

    protected override Vector3 Blend(Vector3 a, Vector3 b, float c) => a + (b - a) * c;
}
