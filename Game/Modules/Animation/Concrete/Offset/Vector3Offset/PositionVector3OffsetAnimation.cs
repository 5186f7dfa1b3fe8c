/*
 * Writes the start-to-end blend plus the curve-scaled offsets; the default curves shrink those to
 * 0, landing exactly on end.
 */
using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Local position of a transform.</summary>
public class PositionVector3OffsetAnimation : Vector3OffsetAnimation
{
    public Transform target = null!;

    public override void Reset() => target = Transform;

    public override void SetValue(Vector3 value) => target.LocalPosition = value;
}
