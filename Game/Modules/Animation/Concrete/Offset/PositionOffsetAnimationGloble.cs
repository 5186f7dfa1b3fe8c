/*
 * Writes the curve-scaled offsets as the world position itself, so the default curves finish at
 * the world origin.
 */
using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>World position of a transform.</summary>
public class PositionOffsetAnimationGloble : OffsetAnimation
{
    public Transform target = null!;

    public override void Reset() => target = Transform;

    public override void SetValue(Vector3 value) => target.Position = value;
}
