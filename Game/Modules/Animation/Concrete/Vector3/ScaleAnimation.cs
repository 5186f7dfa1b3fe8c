/*
 * Writes each blended vector to the target's local scale; Reset picks the transform of the
 * animation's own object.
 */
using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Local scale of a transform.</summary>
public class ScaleAnimation : Vector3Animation
{
    public Transform target = null!;

    public override void Reset() => target = Transform;

    public override void SetValue(Vector3 value) => target.LocalScale = value;
}
