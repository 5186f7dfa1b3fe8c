using System.Numerics;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Converts a world position to a position on a canvas, relative to the canvas centre.</summary>
public sealed class WorldSpaceToCanvasSpace : Engine.Component
{
    public RectTransform? rtCanvas;

    /// <summary>Points behind the camera or outside the view give values outside the canvas; nothing is clamped.</summary>
    public Vector3 WorldToCanvasPos(Vector3 worldPos)
    {
        var cam = MainContext.Instance.cam ?? Camera.Main;
        if (cam is null || rtCanvas is null) return Vector3.Zero;
        var v = cam.WorldToViewportPoint(worldPos);
        var size = rtCanvas.Size;
        return new Vector3(v.X * size.X - size.X / 2f, v.Y * size.Y - size.Y / 2f, 0f);
    }
}
