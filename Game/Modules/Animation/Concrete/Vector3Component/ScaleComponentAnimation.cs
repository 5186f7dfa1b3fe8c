using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Local scale of a transform, each axis on its own curve.</summary>
public class ScaleComponentAnimation : Vector3ComponentAnimation
{
    public Transform target = null!;

    public override void Reset() => target = Transform;

    public override void SetValue(Vector3 value) => target.LocalScale = value;
}
