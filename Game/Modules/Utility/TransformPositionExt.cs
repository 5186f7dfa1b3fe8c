using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The position effects start from and fly to. An interface element is placed by its rect, so its
/// position is its pivot in root-canvas units (z 0); anything else has its world position.
/// </summary>
public static class TransformPositionExt
{
    public static Vector3 GetWorldPos(this Transform t) =>
        t is RectTransform rt && rt.Canvas is not null ? new Vector3(rt.CanvasPosition, 0f) : t.Position;

    public static void SetWorldPos(this Transform t, Vector3 pos)
    {
        if (t is RectTransform rt && rt.Canvas is not null) rt.CanvasPosition = new Vector2(pos.X, pos.Y);
        else t.Position = pos;
    }
}
