using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// A disc of shadow on the ground under its target, largest while the target stands on the ground
/// and shrinking as it rises. Its creature steps it once per frame.
/// </summary>
public sealed class BlobShadowSimple : Component
{
    public Transform? target;
    public float globalY = 0.01f;
    public Vector3 rotation = new(90f, 0f, 0f);
    public Vector3 baseSize = Vector3.One;
    public float sizeMultiplier = 1f;
    public Vector2 sizeMinMax = new(0.5f, 1f);
    public Vector2 heightMinMax = new(0f, 1f);

    /// <summary>The ring around the shadow in the colour of its creature's side.</summary>
    public Engine.Rendering.SpriteRenderer? teamRing;

    public void UpdateCustom()
    {
        var t = target is not null && target.GameObject.IsAlive ? target : null;
        Transform.Position = t is null ? Vector3.Zero : new Vector3(t.Position.X, globalY, t.Position.Z);
        Transform.EulerAngles = rotation;
        Transform.LocalScale = baseSize * sizeMultiplier * GetSizeFactor();
    }

    /// <summary>0 without a target or below the ground; else from sizeMinMax.y on the ground down to sizeMinMax.x at the top height.</summary>
    public float GetSizeFactor()
    {
        if (target is null || !target.GameObject.IsAlive) return 0f;
        float y = target.Position.Y;
        if (y < globalY) return 0f;
        float low = sizeMultiplier * heightMinMax.X, high = sizeMultiplier * heightMinMax.Y;
        float t = low == high ? 0f : Math.Clamp((y - low) / (high - low), 0f, 1f);
        return sizeMinMax.X + (sizeMinMax.Y - sizeMinMax.X) * (1f - t);
    }
}
