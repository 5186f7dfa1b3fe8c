/*
 * Writes each blended vector to the target's anchored position; Reset picks this object's own
 * transform, which must be a RectTransform.
 */
using System.Numerics;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Anchored position of a rect.</summary>
public class AnchoredPositionAnimation : Vector2Animation
{
    public RectTransform target = null!;

    public override void Reset() => target = (RectTransform)Transform;

    public override void SetValue(Vector2 value) => target.AnchoredPosition = value;
}
