using System.Numerics;
using Sorvanta.Engine.Rendering;

namespace Sorvanta.Engine.UI;

/// <summary>
/// How a canvas's rects reach the screen: scaled for a screen-space canvas, or carried through a
/// world-space canvas's transform and projected by its camera. A value, so laying out a frame makes no closures.
/// </summary>
internal readonly struct CanvasPlacer
{
    private readonly float scale;
    private readonly Canvas? canvas;
    private readonly Camera? camera;
    private readonly Vector2 pivotOffset;
    private readonly float unit;
    private readonly Vector3 cameraUp;

    private CanvasPlacer(float scale, Canvas? canvas, Camera? camera, Vector2 pivotOffset, float unit, Vector3 cameraUp)
    {
        this.scale = scale;
        this.canvas = canvas;
        this.camera = camera;
        this.pivotOffset = pivotOffset;
        this.unit = unit;
        this.cameraUp = cameraUp;
    }

    public static CanvasPlacer Screen(float scale) => new(scale, null, null, default, 0f, default);

    /// <summary>Each rect's centre through the canvas's transform; its size follows the canvas's world scale at that depth.</summary>
    public static CanvasPlacer World(Canvas canvas, Camera camera)
    {
        var rt = (RectTransform)canvas.Transform;
        return new(0f, canvas, camera, canvas.CanvasSize * rt.Pivot, MathF.Abs(canvas.Transform.LossyScale.Y), camera.Transform.Up);
    }

    /// <summary>Canvas rect to screen rect and screen pixels per canvas unit; null leaves the graphic out.</summary>
    public (Rect screen, float scale)? Place(Rect r)
    {
        if (canvas is null || camera is null) return (new Rect(r.X * scale, r.Y * scale, r.Width * scale, r.Height * scale), scale);
        var local = r.Center - pivotOffset;
        var at = canvas.Transform.TransformPoint(new Vector3(local.X, local.Y, 0f));
        var p = camera.WorldToScreenPoint(at);
        if (p.Z <= camera.NearClip) return null;
        // Pixels per world unit at this depth: one unit along the camera's up, projected.
        float ppu = camera.WorldToScreenPoint(at + cameraUp).Y - p.Y;
        float s = ppu * unit;
        var size = r.Size * s;
        return (new Rect(p.X - size.X / 2, p.Y - size.Y / 2, size.X, size.Y), s);
    }
}
