using System.Numerics;
using Sorvanta.Engine.Rendering;

namespace Sorvanta.Engine.UI;

/// <summary>
/// A rect that shows a 3D object tree as a camera of its own sees it. The tree is framed in its
/// <see cref="Root"/>'s own space, wherever the root stands in the world, and lit by the scene's
/// lights; the host renders it off screen into a texture of <see cref="TextureSize"/> and draws the
/// picture in the rect, faded and clipped like any other graphic. Keep the tree's renderers on a
/// layer the main camera leaves out, and give it no colliders, so the world neither draws nor hits it.
/// </summary>
public sealed class ModelPreview : Graphic
{
    private float fieldOfView = 30f;
    private float viewHeight = 1f;
    private float textureScale = 2f;

    public ModelPreview() => RaycastTarget = false;

    /// <summary>The tree shown: its active, enabled mesh renderers. None shows an empty rect.</summary>
    public Transform? Root { get; set; }

    /// <summary>The point of the root's space seen at the rect's centre.</summary>
    public Vector3 Target { get; set; }

    /// <summary>The camera's turn in the root's space, in Euler degrees; zero looks along +Z.</summary>
    public Vector3 ViewAngles { get; set; } = new(10, 0, 0);

    /// <summary>Vertical field of view in degrees, 1..170.</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set => fieldOfView = Math.Clamp(value, 1f, 170f);
    }

    /// <summary>Root units across the rect's height at the target's depth (how much of the tree fills the rect).</summary>
    public float ViewHeight
    {
        get => viewHeight;
        set => viewHeight = MathF.Max(1e-4f, value);
    }

    /// <summary>Texture pixels per screen pixel of the rect; above 1 smooths the model's edges when the picture is scaled down.</summary>
    public float TextureScale
    {
        get => textureScale;
        set => textureScale = Math.Clamp(value, 0.1f, 4f);
    }

    /// <summary>The longest side the texture may have, in pixels.</summary>
    public int MaxTextureSize { get; set; } = 1024;

    /// <summary>How far the camera stands from <see cref="Target"/>, in root units.</summary>
    public float Distance => viewHeight / 2f / MathF.Tan(fieldOfView * MathUtil.Deg2Rad / 2f);

    public Quaternion ViewRotation => MathUtil.Euler(ViewAngles);

    /// <summary>The camera's place in the root's space.</summary>
    public Vector3 ViewPosition => Target - Vector3.Transform(Vector3.UnitZ, ViewRotation) * Distance;

    /// <summary>Root space to view space (row vectors, +Z forward).</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var camera = Matrix4x4.CreateFromQuaternion(ViewRotation) * Matrix4x4.CreateTranslation(ViewPosition);
            return Matrix4x4.Invert(camera, out var view) ? view : Matrix4x4.Identity;
        }
    }

    /// <summary>World space to view space: the root's placement undone, then <see cref="ViewMatrix"/>.</summary>
    public Matrix4x4 WorldViewMatrix => Root is { } root ? root.WorldToLocalMatrix * ViewMatrix : ViewMatrix;

    /// <summary>View space to clip space; near and far planes follow the distance, so the tree's whole depth fits.</summary>
    public Matrix4x4 ProjectionMatrix(float aspect)
    {
        float d = Distance;
        return Camera.Perspective(fieldOfView, aspect > 0 ? aspect : 1f, d / 50f, d * 50f);
    }

    /// <summary>Width over height of the rect as drawn.</summary>
    public float RectAspect
    {
        get
        {
            var r = RectTransform.CanvasRect;
            return r.Height > 0 ? r.Width / r.Height : 1f;
        }
    }

    /// <summary>Where a point of the root's space shows over the rect: 0..1 from the bottom-left corner.</summary>
    public Vector2 ViewportPointOf(Vector3 rootPoint)
    {
        var p = Vector3.Transform(rootPoint, ViewMatrix);
        if (p.Z < 1e-6f) p.Z = 1e-6f;
        float tan = MathF.Tan(fieldOfView * MathUtil.Deg2Rad / 2f);
        return new Vector2((p.X / (p.Z * tan * RectAspect) + 1f) / 2f, (p.Y / (p.Z * tan) + 1f) / 2f);
    }

    /// <summary>The texture's pixel size for the rect drawn at <paramref name="screenRect"/>: at least 1, the longest side at most <see cref="MaxTextureSize"/>.</summary>
    public (int width, int height) TextureSize(Rect screenRect)
    {
        float w = MathF.Max(1f, screenRect.Width * textureScale), h = MathF.Max(1f, screenRect.Height * textureScale);
        float longest = MathF.Max(w, h), max = Math.Max(1, MaxTextureSize);
        if (longest > max)
        {
            w *= max / longest;
            h *= max / longest;
        }
        return (Math.Max(1, (int)MathF.Ceiling(w - 1e-3f)), Math.Max(1, (int)MathF.Ceiling(h - 1e-3f)));
    }

    /// <summary>Fills <paramref name="into"/> with the renderers drawn: enabled ones on active objects below the root, in hierarchy order.</summary>
    public void CollectRenderers(List<MeshRenderer> into)
    {
        into.Clear();
        if (Root is { } root && root.GameObject.IsAlive) Collect(root, into);
    }

    private static void Collect(Transform t, List<MeshRenderer> into)
    {
        if (!t.GameObject.ActiveInHierarchy) return;
        foreach (var c in t.GameObject.Components)
        {
            if (c is MeshRenderer { Enabled: true } r) into.Add(r);
        }
        foreach (var child in t.Children) Collect(child, into);
    }
}
