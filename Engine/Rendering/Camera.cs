using System.Numerics;
using Sorvanta.Engine.Physics;

namespace Sorvanta.Engine.Rendering;

/// <summary>
/// A perspective camera looking along its transform's +Z. Screen points are pixels with the
/// origin at the bottom-left; viewport points are 0..1.
/// </summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 60f;

    /// <summary>
    /// On screens narrower than this width-to-height ratio the drawn view widens vertically, so what the
    /// field of view frames side to side at this ratio stays in view. 0 keeps the field of view as set.
    /// </summary>
    public float MinAspect { get; set; }

    /// <summary>The vertical field of view the camera draws with, in degrees: <see cref="FieldOfView"/>, widened for <see cref="MinAspect"/>.</summary>
    public float DrawnFieldOfView => 2f * MathF.Atan(TanHalfFov) / MathUtil.Deg2Rad;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;
    public bool IsMain { get; set; }
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>The layers whose renderers this camera draws.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.Everything;

    /// <summary>Whether this camera draws the renderers of <paramref name="go"/>.</summary>
    public bool Draws(GameObject go) => CullingMask.Contains(go.Layer);

    /// <summary>Draw the sky gradient of the render settings behind the scene instead of the flat colour.</summary>
    public bool UseSky { get; set; } = true;

    public static Camera? Main => World.Current.Rendering.MainCamera;

    private float Aspect => World.Screen.Aspect;
    private float TanHalfFov => TanHalfFovFor(FieldOfView, Aspect);

    /// <summary>
    /// The tangent of half the vertical view of <paramref name="fieldOfView"/> on a screen of
    /// <paramref name="aspect"/>, widened where the screen is narrower than <see cref="MinAspect"/>.
    /// </summary>
    public float TanHalfFovFor(float fieldOfView, float aspect) =>
        MathF.Tan(fieldOfView * MathUtil.Deg2Rad / 2f) * (MinAspect > 0f && aspect > 0f ? MathF.Max(1f, MinAspect / aspect) : 1f);

    public Ray ScreenPointToRay(Vector2 screen)
    {
        var vp = new Vector2(screen.X / Math.Max(1, World.Screen.Width), screen.Y / Math.Max(1, World.Screen.Height));
        return ViewportPointToRay(vp);
    }

    public Ray ViewportPointToRay(Vector2 viewport)
    {
        float x = (viewport.X * 2f - 1f) * TanHalfFov * Aspect;
        float y = (viewport.Y * 2f - 1f) * TanHalfFov;
        var local = new Vector3(x, y, 1f);
        var dir = Vector3.Normalize(Transform.TransformDirection(local));
        var origin = Transform.Position + Transform.TransformDirection(local * NearClip);
        return new Ray(origin, dir);
    }

    /// <summary>x, y in 0..1 over the view; z is the distance along the camera's forward.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var p = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        if (MathF.Abs(p.Z) < 1e-6f) p.Z = 1e-6f;
        float x = p.X / (p.Z * TanHalfFov * Aspect);
        float y = p.Y / (p.Z * TanHalfFov);
        return new Vector3((x + 1f) / 2f, (y + 1f) / 2f, p.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * World.Screen.Width, v.Y * World.Screen.Height, v.Z);
    }

    /// <summary>World to view space (row vectors), without scale.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var world = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return Matrix4x4.Invert(world, out var view) ? view : Matrix4x4.Identity;
        }
    }

    /// <summary>View space to clip space for this camera's field of view and the screen's aspect.</summary>
    public Matrix4x4 ProjectionMatrix => Perspective(DrawnFieldOfView, Aspect, NearClip, FarClip);

    /// <summary>
    /// View space (+Z forward) to clip space with depth in -1..1 and w = view depth, in row-vector form.
    /// </summary>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fieldOfView * MathUtil.Deg2Rad / 2f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2f * far * near / (far - near), 0);
    }

    protected override void OnEnable() => World.Rendering.Cameras.Add(this);
    protected override void OnDisable() => World.Rendering.Cameras.Remove(this);
}
