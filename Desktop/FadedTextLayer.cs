using System.Numerics;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Sorvanta.Desktop;

/// <summary>
/// Fades an outlined text as one picture: the text and its outline are drawn opaque into an off-screen
/// texture at the screen's pixel size, then the texture is drawn with the fade. Fading each outline
/// pass on its own piles the translucent copies into a dark, blocky halo.
/// </summary>
internal sealed class FadedTextLayer : IDisposable
{
    private RenderTexture2D texture;
    private int width, height;

    /// <summary>Starts drawing into a clear area of <paramref name="w"/> × <paramref name="h"/> pixels, y down from its top-left.</summary>
    public void Begin(int w, int h)
    {
        Rlgl.DrawRenderBatchActive();
        if (w > width || h > height)
        {
            if (width > 0) Raylib.UnloadRenderTexture(texture);
            // Grows only, in steps, so texts of many sizes share one texture.
            width = Math.Max(width, RoundUp(w));
            height = Math.Max(height, RoundUp(h));
            texture = Raylib.LoadRenderTexture(width, height);
        }
        Raylib.BeginTextureMode(texture);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        PremultipliedCapture.Begin();
    }

    /// <summary>Ends the off-screen drawing and puts its top-left <paramref name="w"/> × <paramref name="h"/> at <paramref name="topLeft"/> faded by <paramref name="fade"/>.</summary>
    public void End(int w, int h, Vector2 topLeft, float fade)
    {
        PremultipliedCapture.End();
        Raylib.EndTextureMode();
        // Render textures are stored bottom row first: the area's rows are counted from the texture's top.
        var source = new Rectangle(0, height - h, w, -h);
        byte a = (byte)Math.Clamp(MathF.Round(fade * 255f), 0, 255);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(texture.Texture, source, new Rectangle(topLeft.X, topLeft.Y, w, h), Vector2.Zero, 0f, new Color(a, a, a, a));
        Raylib.EndBlendMode();
    }

    private static int RoundUp(int v) => Math.Max(64, (v + 63) / 64 * 64);

    public void Dispose()
    {
        if (width > 0) Raylib.UnloadRenderTexture(texture);
        width = height = 0;
    }
}
