using System.Numerics;
using RlColor = Raylib_cs.Color;

namespace Sorvanta.Desktop;

/// <summary>Engine values in the forms Raylib takes.</summary>
internal static class RaylibConvert
{
    public static RlColor ToRaylib(this Engine.Core.Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// Raylib-cs keeps raylib's column-vector matrices in <see cref="Matrix4x4"/> fields, which is the
    /// transpose of the engine's System.Numerics row-vector form.
    /// </summary>
    public static Matrix4x4 ToRaylib(this Matrix4x4 rowVectorForm) => Matrix4x4.Transpose(rowVectorForm);

    /// <summary>A point in bottom-left-origin pixels to Raylib's top-left origin.</summary>
    public static Vector2 FlipY(Vector2 p, int screenHeight) => new(p.X, screenHeight - p.Y);

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
