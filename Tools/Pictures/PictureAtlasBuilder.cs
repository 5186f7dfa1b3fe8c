using SkiaSharp;
using Sorvanta.Engine.Rendering;
using Svg.Skia;

namespace Sorvanta.Tools.Pictures;

/// <summary>A picture source that cannot be drawn; the message names its file.</summary>
public sealed class PictureSourceException(string message) : Exception(message);

/// <summary>
/// Turns the SVG pictures of a folder into the game's picture atlas: each drawn at a size that stays
/// sharp on the largest screens it is shown at, packed with room around it, its edge pixels repeated
/// into that room so that filtering and mipmaps never mix two pictures. The same sources always give
/// the same bytes.
/// </summary>
public static class PictureAtlasBuilder
{
    /// <summary>The atlas's width; its height grows with the pictures.</summary>
    public const int Width = 2048;

    /// <summary>Pixels around each picture, and the grid every picture starts on (a picture drawn at an eighth of its size still samples only its own).</summary>
    public const int Padding = 8;

    /// <summary>The longer side of a picture, in pixels: its view box's, kept between these.</summary>
    public const int MinLongSide = 256, MaxLongSide = 512;

    public sealed record Result(PictureAtlas Atlas, byte[] Png);

    /// <summary>A picture drawn: its name, its pixels (RGBA, not premultiplied) and its source's proportions.</summary>
    private sealed record Drawn(string Name, int Width, int Height, byte[] Rgba, float Aspect);

    /// <summary>Every "*.svg" of <paramref name="folder"/>, in name order, into one atlas.</summary>
    public static Result Build(string folder)
    {
        if (!Directory.Exists(folder)) throw new PictureSourceException($"The picture folder '{folder}' does not exist.");
        var files = Directory.GetFiles(folder, "*.svg").Order(StringComparer.Ordinal).ToList();
        if (files.Count == 0) throw new PictureSourceException($"The picture folder '{folder}' holds no .svg file.");
        return Pack([.. files.Select(Draw)]);
    }

    private static Drawn Draw(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        if (name.Length == 0 || name.Any(c => !char.IsAsciiLetterOrDigit(c)))
            throw new PictureSourceException($"{file}: a picture's name is letters and digits only (it is what data files name).");
        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new PictureSourceException($"{file}: could not be read: {e.Message}");
        }
        if (string.IsNullOrWhiteSpace(text)) throw new PictureSourceException($"{file}: the file is empty.");
        using var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = svg.FromSvg(text);
        }
        catch (Exception e)
        {
            throw new PictureSourceException($"{file}: not a readable SVG: {e.Message}");
        }
        var box = picture?.CullRect ?? SKRect.Empty;
        if (picture is null || box.Width <= 0 || box.Height <= 0 || !float.IsFinite(box.Width) || !float.IsFinite(box.Height))
            throw new PictureSourceException($"{file}: not a readable SVG, or one without a size (give it a viewBox).");

        float longer = MathF.Max(box.Width, box.Height);
        float scale = Math.Clamp(longer, MinLongSide, MaxLongSide) / longer;
        int width = Math.Max(1, (int)MathF.Round(box.Width * scale)), height = Math.Max(1, (int)MathF.Round(box.Height * scale));
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new PictureSourceException($"{file}: no surface of {width} × {height} could be made.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / box.Width, height / box.Height);
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
        using var bitmap = new SKBitmap(info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixmap = bitmap.PeekPixels();
        if (!surface.ReadPixels(pixmap.Info, pixmap.GetPixels(), pixmap.RowBytes, 0, 0)) throw new PictureSourceException($"{file}: its pixels could not be read back.");
        var rgba = new byte[4 * width * height];
        var read = pixmap.GetPixelSpan();
        for (int row = 0; row < height; row++) read.Slice(row * pixmap.RowBytes, 4 * width).CopyTo(rgba.AsSpan(4 * row * width));
        if (!HasInk(rgba)) throw new PictureSourceException($"{file}: draws nothing (every pixel is transparent).");
        return new Drawn(name, width, height, rgba, box.Width / box.Height);
    }

    private static bool HasInk(byte[] rgba)
    {
        for (int i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != 0) return true;
        }
        return false;
    }

    /// <summary>Rows of pictures, tallest first (then by name), each on the padding grid.</summary>
    private static Result Pack(List<Drawn> drawn)
    {
        var placed = new List<(Drawn Picture, int X, int Y)>();
        int x = 0, y = 0, rowHeight = 0;
        foreach (var p in drawn.OrderByDescending(d => d.Height).ThenBy(d => d.Name, StringComparer.Ordinal))
        {
            int cellWidth = Cell(p.Width), cellHeight = Cell(p.Height);
            if (cellWidth > Width) throw new PictureSourceException($"{p.Name}.svg: {p.Width} pixels wide, more than the atlas's {Width}.");
            if (x + cellWidth > Width)
            {
                x = 0;
                y += rowHeight;
                rowHeight = 0;
            }
            placed.Add((p, x + Padding, y + Padding));
            x += cellWidth;
            rowHeight = Math.Max(rowHeight, cellHeight);
        }
        int height = y + rowHeight;
        // Whole blocks of the coarsest grid the mipmaps keep apart.
        height = (height + 63) / 64 * 64;
        if (height > PictureAtlas.MaxSide) throw new PictureSourceException($"The pictures need an atlas {height} pixels tall, more than {PictureAtlas.MaxSide}.");

        var atlas = new byte[4 * Width * height];
        var regions = new List<PictureRegion>();
        foreach (var (p, px, py) in placed)
        {
            Blit(atlas, p, px, py);
            Extrude(atlas, px, py, p.Width, p.Height);
            Bleed(atlas, px - Padding, py - Padding, Cell(p.Width), Cell(p.Height));
            regions.Add(new PictureRegion { name = p.Name, rect = new PixelRect(px, py, p.Width, p.Height), aspect = p.Aspect });
        }
        var asset = new PictureAtlas
        {
            width = Width,
            height = height,
            pictures = [.. regions.OrderBy(r => r.name, StringComparer.Ordinal)],
        };
        return new Result(asset, PngEncoder.EncodeRgba(Width, height, atlas));
    }

    private static int Cell(int size) => (size + 2 * Padding + Padding - 1) / Padding * Padding;

    private static void Blit(byte[] atlas, Drawn p, int x, int y)
    {
        for (int row = 0; row < p.Height; row++)
            p.Rgba.AsSpan(4 * row * p.Width, 4 * p.Width).CopyTo(atlas.AsSpan(4 * ((y + row) * Width + x)));
    }

    /// <summary>The picture's outermost pixels repeated outward over the padding: a picture that fills its box keeps its edge when filtered.</summary>
    private static void Extrude(byte[] atlas, int x, int y, int width, int height)
    {
        for (int row = y; row < y + height; row++)
        {
            var left = atlas.AsSpan(4 * (row * Width + x), 4);
            var right = atlas.AsSpan(4 * (row * Width + x + width - 1), 4);
            for (int i = 1; i <= Padding; i++)
            {
                left.CopyTo(atlas.AsSpan(4 * (row * Width + x - i)));
                right.CopyTo(atlas.AsSpan(4 * (row * Width + x + width - 1 + i)));
            }
        }
        int stride = 4 * (width + 2 * Padding);
        for (int i = 1; i <= Padding; i++)
        {
            atlas.AsSpan(4 * (y * Width + x - Padding), stride).CopyTo(atlas.AsSpan(4 * ((y - i) * Width + x - Padding)));
            atlas.AsSpan(4 * ((y + height - 1) * Width + x - Padding), stride).CopyTo(atlas.AsSpan(4 * ((y + height - 1 + i) * Width + x - Padding)));
        }
    }

    /// <summary>
    /// Transparent pixels take the colour (not the opacity) of their visible neighbours, two rings out:
    /// what filtering blends into a picture's soft edge is its own colour, never black.
    /// </summary>
    private static void Bleed(byte[] atlas, int x0, int y0, int width, int height)
    {
        for (int pass = 0; pass < 2; pass++)
        {
            var filled = new List<(int Index, byte R, byte G, byte B)>();
            for (int y = y0; y < y0 + height; y++)
            {
                for (int x = x0; x < x0 + width; x++)
                {
                    int i = 4 * (y * Width + x);
                    if (atlas[i + 3] != 0 || atlas[i] != 0 || atlas[i + 1] != 0 || atlas[i + 2] != 0) continue;
                    int r = 0, g = 0, b = 0, n = 0;
                    for (int dy = -1; dy <= 1; dy++)
                    {
                        for (int dx = -1; dx <= 1; dx++)
                        {
                            int nx = x + dx, ny = y + dy;
                            if ((dx | dy) == 0 || nx < x0 || ny < y0 || nx >= x0 + width || ny >= y0 + height) continue;
                            int j = 4 * (ny * Width + nx);
                            if (atlas[j + 3] == 0 && atlas[j] == 0 && atlas[j + 1] == 0 && atlas[j + 2] == 0) continue;
                            r += atlas[j];
                            g += atlas[j + 1];
                            b += atlas[j + 2];
                            n++;
                        }
                    }
                    if (n > 0) filled.Add((i, (byte)((r + n / 2) / n), (byte)((g + n / 2) / n), (byte)((b + n / 2) / n)));
                }
            }
            foreach (var (i, r, g, b) in filled)
            {
                atlas[i] = r;
                atlas[i + 1] = g;
                atlas[i + 2] = b;
            }
        }
    }
}
