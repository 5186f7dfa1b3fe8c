using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Puts <see cref="target"/> between two placements: position by linear blend, rotation by normalised blend, the value clamped to 0..1.</summary>
public class CameraAnimation : FloatAnimation
{
    public Transform from = null!;
    public Transform to = null!;
    public Transform target = null!;

    public override void SetValue(float value)
    {
        base.SetValue(value);
        float t = Math.Clamp(value, 0f, 1f);
        target.Position = Vector3.Lerp(from.Position, to.Position, t);
        target.Rotation = Quaternion.Lerp(from.Rotation, to.Rotation, t);
    }
}
