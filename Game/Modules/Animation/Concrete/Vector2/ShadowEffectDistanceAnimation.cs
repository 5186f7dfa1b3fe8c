/*
 * Writes each blended vector to the target shadow's effect distance; Reset takes the Shadow found
 * through GetComponent.
 */
using System.Numerics;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Offset of a UI shadow.</summary>
public class ShadowEffectDistanceAnimation : Vector2Animation
{
    public Shadow target = null!;

    public override void Reset() => target = GetComponent<Shadow>()!;

    public override void SetValue(Vector2 value) => target.EffectDistance = value;
}
