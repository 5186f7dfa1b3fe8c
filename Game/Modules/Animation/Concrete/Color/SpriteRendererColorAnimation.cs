/*
 * Writes each blended colour, alpha included, to a sprite renderer that Reset finds on the same
 * object.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>Colour of a sprite renderer.</summary>
public class SpriteRendererColorAnimation : ColorAnimation
{
    public SpriteRenderer target = null!;

    public override void Reset() => target = GetComponent<SpriteRenderer>()!;

    public override void SetValue(Color value) => target.Color = value;
}
