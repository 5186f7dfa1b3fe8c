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

    /// <summary>Back to the rest pose.</summary>
    public void Rest()
    {
        Transform.LocalPosition = Position;
        Transform.LocalRotation = Rotation;
        Transform.LocalScale = Scale;
    }
}
