using Raylib_cs;

namespace Sorvanta.Desktop;

/// <summary>
/// Mipmaps for a glyph or picture atlas made on the CPU, with no GL context: the software renderer's own
/// mipmap generation costs tens of milliseconds at its first use, on the start-up's critical path,
/// and made here they are ready by the time the window is.
/// </summary>
internal static class AtlasMipmaps
{
    /// <summary>
    /// Gives the image every mip level (2 × 2 averages, as the GPU's generator makes them). False, with
    /// the image left as it was, when it is not a grey-alpha image of power-of-two sides; its texture
    /// then needs the GPU's generator.
    /// </summary>
    public static unsafe bool AddLevels(ref Image image)
    {
        if (image.Data == null || image.Mipmaps != 1 || image.Format != PixelFormat.UncompressedGrayAlpha || !IsPowerOfTwo(image.Width) || !IsPowerOfTwo(image.Height))
            return false;
        Build(ref image, 2, &Halve);
        return true;
    }

    /// <summary>
    /// Gives an RGBA image every mip level, of the sizes the GPU expects (each side halved, rounded down,
    /// at least 1). A colour is averaged by its opacity, so a picture's transparent surroundings never
    /// darken its edge. False, with the image left as it was, for any other image.
    /// </summary>
    public static unsafe bool AddColourLevels(ref Image image)
    {
        if (image.Data == null || image.Mipmaps != 1 || image.Format != PixelFormat.UncompressedR8G8B8A8 || image.Width <= 0 || image.Height <= 0) return false;
        Build(ref image, 4, &HalveColour);
        return true;
    }

    /// <summary>Every level below the image's own, each made from the one above by <paramref name="halve"/>, in one block after it.</summary>
    private static unsafe void Build(ref Image image, int pixelBytes, delegate*<byte*, int, int, byte*, int, int, void> halve)
    {
        int width = image.Width, height = image.Height;
        int levels = 1 + (int)Math.Log2(Math.Max(width, height));
        long total = 0;
        for (int i = 0, w = width, h = height; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) total += (long)pixelBytes * w * h;
        var data = (byte*)Raylib.MemAlloc((uint)total);
        Buffer.MemoryCopy(image.Data, data, total, (long)pixelBytes * width * height);
        byte* source = data;
        for (int i = 1, w = width, h = height; i < levels; i++)
        {
            byte* target = source + (long)pixelBytes * w * h;
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            halve(source, w, h, target, nw, nh);
            source = target;
            w = nw;
            h = nh;
        }
        Raylib.MemFree(image.Data);
        image.Data = data;
        image.Mipmaps = levels;
    }

    /// <summary>Each target pixel is the rounded mean of the two-by-two (or two, along a side of one) source pixels under it.</summary>
    private static unsafe void Halve(byte* source, int w, int h, byte* target, int nw, int nh)
    {
        int dx = w > 1 ? 1 : 0, dy = h > 1 ? 1 : 0;
        int count = (1 + dx) * (1 + dy);
        for (int y = 0; y < nh; y++)
        {
            byte* row0 = source + 2L * (2 * y) * w;
            byte* row1 = source + 2L * (2 * y + dy) * w;
            byte* output = target + 2L * y * nw;
            for (int x = 0; x < nw; x++)
            {
                int a = 2 * 2 * x, b = 2 * (2 * x + dx);
                for (int c = 0; c < 2; c++)
                {
                    int sum = row0[a + c] + (dx != 0 ? row0[b + c] : 0);
                    if (dy != 0) sum += row1[a + c] + (dx != 0 ? row1[b + c] : 0);
                    output[2 * x + c] = (byte)((sum + count / 2) / count);
                }
            }
        }
    }

    /// <summary>Each target pixel from the two-by-two source pixels under it (one along a side of one): opacity the mean, colour the opacity-weighted mean.</summary>
    private static unsafe void HalveColour(byte* source, int w, int h, byte* target, int nw, int nh)
    {
        int dx = w > 1 ? 1 : 0, dy = h > 1 ? 1 : 0;
        for (int y = 0; y < nh; y++)
        {
            byte* row0 = source + 4L * (2 * y) * w;
            byte* row1 = source + 4L * (2 * y + dy) * w;
            byte* output = target + 4L * y * nw;
            for (int x = 0; x < nw; x++)
            {
                byte* a = row0 + 4 * 2 * x, b = row0 + 4 * (2 * x + dx), c = row1 + 4 * 2 * x, d = row1 + 4 * (2 * x + dx);
                int alpha = a[3] + b[3] + c[3] + d[3];
                for (int k = 0; k < 3; k++)
                {
                    int v = alpha > 0
                        ? (a[k] * a[3] + b[k] * b[3] + c[k] * c[3] + d[k] * d[3] + alpha / 2) / alpha
                        : (a[k] + b[k] + c[k] + d[k] + 2) / 4;
                    output[4 * x + k] = (byte)v;
                }
                // The four reads repeat a pixel where a side is one long; the mean is then still right.
                output[4 * x + 3] = (byte)((alpha + 2) / 4);
            }
        }
    }

    private static bool IsPowerOfTwo(int n) => n > 0 && (n & (n - 1)) == 0;
}
