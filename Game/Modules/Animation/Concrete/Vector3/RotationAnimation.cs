using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Local Euler angles of a transform, in degrees.</summary>
public class RotationAnimation : Vector3Animation
{
    public Transform target = null!;

    public override void Reset() => target = Transform;

    public override void SetValue(Vector3 value) => target.LocalEulerAngles = value;
}
