using System.Numerics;

namespace Sorvanta.Engine.UI;

public enum CanvasRenderMode { ScreenSpace, WorldSpace }

/// <summary>
/// Root of an interface tree. A screen-space canvas is at least the reference resolution in both
/// directions and scaled uniformly to the window; a world-space canvas is placed in 3D by its transform
/// with <see cref="WorldSize"/> units of its own.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpace;
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);
    public int SortingOrder { get; set; }

    /// <summary>The camera a world-space canvas faces (the main camera when none is set).</summary>
    public Rendering.Camera? WorldCamera { get; set; }

    /// <summary>Own size of a world-space canvas.</summary>
    public Vector2 WorldSize { get; set; } = new(100, 100);

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            if (RenderMode == CanvasRenderMode.WorldSpace) return 1f;
            var s = World.Screen;
            return MathF.Max(1e-6f, MathF.Min(s.Width / ReferenceResolution.X, s.Height / ReferenceResolution.Y));
        }
    }

    public Vector2 CanvasSize => RenderMode == CanvasRenderMode.WorldSpace
        ? WorldSize
        : new Vector2(World.Screen.Width, World.Screen.Height) / ScaleFactor;

    /// <summary>True for a canvas that is not inside another canvas.</summary>
    public bool IsRoot => Transform.Parent?.GameObject.GetComponentInParent<Canvas>() is null;

    public Vector2 CanvasToScreen(Vector2 canvasPoint) => canvasPoint * ScaleFactor;
    public Vector2 ScreenToCanvas(Vector2 screenPoint) => screenPoint / ScaleFactor;

    protected override void OnEnable() => World.UI.AddCanvas(this);
    protected override void OnDisable() => World.UI.RemoveCanvas(this);
}

/// <summary>Fades and locks a subtree: alpha multiplies, and a non-interactable group ignores the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
