using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>A moving part of a creature model and the rest pose it returns to before every pose.</summary>
public sealed class CreaturePart
{
    public CreaturePart(Transform transform)
    {
        Transform = transform;
        Position = transform.LocalPosition;
        Rotation = transform.LocalRotation;
        Scale = transform.LocalScale;
    }

    public Transform Transform { get; }
    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Vector3 Scale { get; }

    /// <summary>The rest pose moved by <paramref name="move"/>, turned by <paramref name="euler"/> degrees and scaled by <paramref name="scale"/>.</summary>
    public void Set(Vector3 move = default, Vector3 euler = default, Vector3? scale = null)
    {
        Transform.LocalPosition = Position + move;
        Transform.LocalRotation = Rotation * MathUtil.Euler(euler);
        Transform.LocalScale = Scale * (scale ?? Vector3.One);
    }
}
