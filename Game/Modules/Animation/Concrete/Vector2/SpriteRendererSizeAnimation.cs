/*
 * Writes each blended vector to the target renderer's Size, not its scale; Reset takes the
 * SpriteRenderer found through GetComponent.
 */
using System.Numerics;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>Drawn size of a sprite renderer.</summary>
public class SpriteRendererSizeAnimation : Vector2Animation
{
    public SpriteRenderer target = null!;

    public override void Reset() => target = GetComponent<SpriteRenderer>()!;

    public override void SetValue(Vector2 value) => target.Size = value;
}
