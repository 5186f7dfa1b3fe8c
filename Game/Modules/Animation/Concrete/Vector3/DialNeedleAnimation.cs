using System.Numerics;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// A needle's angle about the forward axis (degrees; 0 points up, negative turns clockwise). The
/// canvas draws no rotation, so the needle's <see cref="tip"/> is also placed on its circle of
/// <see cref="radius"/> around the target.
/// </summary>
public sealed class DialNeedleAnimation : RotationAnimation
{
    public RectTransform? tip;
    public float radius = 50f;

    public override void SetValue(Vector3 value)
    {
        base.SetValue(value);
        if (tip is null) return;
        float a = value.Z * MathF.PI / 180f;
        tip.AnchoredPosition = new Vector2(-MathF.Sin(a) * radius, MathF.Cos(a) * radius);
    }
}
