/*
 * Computes a square picture pixel by pixel into an RGB byte array: a vertical gradient with a
 * two-tone disc in the middle. The distance from the centre decides between coin, rim and sky.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>The picture that goes with a share of the game, drawn by code: the game's night-blue sky over a gold coin.</summary>
public static class ShareAppPicture
{
    public static RawPicture Make(int size = 256)
    {
        var rgb = new byte[size * size * 3];
        var top = Color.FromHex("#1B2338");
        var bottom = Color.FromHex("#4C8DF6");
        var coin = Color.FromHex("#FFD45C");
        var edge = Color.FromHex("#C98A2E");
        // The centre lies between pixels for an even size: 256 gives c = 127.5 and r = 76.8.
        float c = (size - 1) / 2f, r = size * 0.3f;
        for (int y = 0; y < size; y++)
        {
            float t = y / (float)(size - 1);
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c));
                // At size 256 the coin reaches about 63 pixels out and its rim 76.8; beyond that
                // the sky shows.
                var p = d <= r * 0.82f ? coin : d <= r ? edge : Lerp(top, bottom, t);
                int i = (y * size + x) * 3;
                rgb[i] = Byte(p.R);
                rgb[i + 1] = Byte(p.G);
                rgb[i + 2] = Byte(p.B);
            }
        }
        return new RawPicture(size, size, rgb);
    }

    private static Color Lerp(Color a, Color b, float t) => new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t);

    /// <summary>
    /// Clamped before the cast so that out-of-range values cannot wrap; 0.5 becomes 128.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
