using Raylib_cs;

namespace Sorvanta.Desktop;

/// <summary>
/// Mipmaps for a glyph atlas made on the CPU, with no GL context: the software renderer's own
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
        int width = image.Width, height = image.Height;
        if (image.Data == null || image.Mipmaps != 1 || image.Format != PixelFormat.UncompressedGrayAlpha || !IsPowerOfTwo(width) || !IsPowerOfTwo(height))
            return false;
        int levels = 1 + (int)Math.Log2(Math.Max(width, height));
        long total = 0;
        for (int i = 0, w = width, h = height; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) total += 2L * w * h;
        var data = (byte*)Raylib.MemAlloc((uint)total);
        Buffer.MemoryCopy(image.Data, data, total, 2L * width * height);
        byte* source = data;
        for (int i = 1, w = width, h = height; i < levels; i++)
        {
            byte* target = source + 2L * w * h;
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            Halve(source, w, h, target, nw, nh);
            source = target;
            w = nw;
            h = nh;
        }
        Raylib.MemFree(image.Data);
        image.Data = data;
        image.Mipmaps = levels;
        return true;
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

    private static bool IsPowerOfTwo(int n) => n > 0 && (n & (n - 1)) == 0;
}
