using System.Numerics;
using Sorvanta.Engine.Rendering;

namespace Sorvanta.Desktop;

/// <summary>
/// Which parts the main view may trace in their boxes (see <see cref="LitShaderKind.TracedSphere"/>).
/// Kept free of Raylib so tests can link it.
/// </summary>
public static class RoundPartTracing
{
    /// <summary>
    /// Whether a part is traced rather than drawn as its mesh: spheres and capsules only; not when
    /// mirrored or flattened (their mesh shows them as it always has), nor when the part's box reaches
    /// the near plane (<paramref name="near"/> along <paramref name="forward"/> from <paramref name="eye"/>),
    /// where the box's clipped faces would cut the part or the eye would stand inside it.
    /// </summary>
    public static bool Traceable(PrimitiveType mesh, Matrix4x4 model, Vector3 eye, Vector3 forward, float near)
    {
        if (mesh is not (PrimitiveType.Sphere or PrimitiveType.Capsule)) return false;
        var a = new Vector3(model.M11, model.M12, model.M13);
        var b = new Vector3(model.M21, model.M22, model.M23);
        var c = new Vector3(model.M31, model.M32, model.M33);
        if (!(Vector3.Dot(a, Vector3.Cross(b, c)) > 1e-12f)) return false;
        // Half the box's diagonal, at most: the unit sphere's box is 1 on each side, the capsule's 2 high.
        float reach = 0.5f * (a.Length() + c.Length()) + (mesh == PrimitiveType.Capsule ? 1f : 0.5f) * b.Length();
        return Vector3.Dot(model.Translation - eye, forward) - reach > near;
    }
}
