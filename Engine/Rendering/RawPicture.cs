namespace Sorvanta.Engine.Rendering;

/// <summary>A picture in memory: 24-bit RGB pixels, top row first, three bytes a pixel. Never changed once made.</summary>
public sealed class RawPicture
{
    public RawPicture(int width, int height, byte[] rgb)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A picture needs a size of at least 1 × 1 (was {width} × {height}).");
        // 64-bit product: a huge size must fail here, not wrap into a small one.
        if (rgb.LongLength != (long)width * height * 3) throw new ArgumentException($"A {width} × {height} picture takes {(long)width * height * 3} bytes, not {rgb.LongLength}.", nameof(rgb));
        Width = width;
        Height = height;
        Rgb = rgb;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgb { get; }

    /// <summary>A picture of one colour.</summary>
    public static RawPicture Filled(int width, int height, Color color)
    {
        var rgb = new byte[(long)width * height * 3];
        byte r = Channel(color.R), g = Channel(color.G), b = Channel(color.B);
        for (int i = 0; i < rgb.Length; i += 3)
        {
            rgb[i] = r;
            rgb[i + 1] = g;
            rgb[i + 2] = b;
        }
        return new RawPicture(width, height, rgb);
    }

    public (byte r, byte g, byte b) PixelAt(int x, int y)
    {
        long i = ((long)y * Width + x) * 3;
        return (Rgb[i], Rgb[i + 1], Rgb[i + 2]);
    }

    private static byte Channel(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
