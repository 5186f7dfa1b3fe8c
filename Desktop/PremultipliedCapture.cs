using Raylib_cs;

namespace Sorvanta.Desktop;

/// <summary>
/// Blending for drawing into a transparent render texture: colour is stored premultiplied and
/// coverage adds up as it would on screen, so the texture is later drawn with premultiplied blending.
/// </summary>
internal static class PremultipliedCapture
{
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    public static void Begin()
    {
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public static void End() => Raylib.EndBlendMode();
}
