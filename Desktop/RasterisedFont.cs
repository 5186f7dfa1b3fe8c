using Raylib_cs;

namespace Sorvanta.Desktop;

/// <summary>
/// One font style made on the CPU, as raylib's own font loading makes it (glyphs, packed atlas, glyph
/// images cut from it) plus the atlas's mip levels, waiting for a GL context to become a texture.
/// Any thread can make one; only the window's thread uploads it.
/// </summary>
internal sealed unsafe class RasterisedFont : IDisposable
{
    /// <summary>The padding raylib's font loading packs its glyphs with.</summary>
    private const int GlyphPadding = 4;

    private Font font;
    private Image atlas;
    private bool handedOver;

    private RasterisedFont(string file, Font font, Image atlas)
    {
        File = file;
        this.font = font;
        this.atlas = atlas;
    }

    /// <summary>The font file it was made from.</summary>
    public string File { get; }

    /// <summary>The font file's glyphs at <paramref name="size"/> pixels, or null with the reason.</summary>
    public static RasterisedFont? Make(string path, int size, int[] codepoints, out string? problem)
    {
        problem = $"could not load '{path}'";
        // raylib's loader reads TrueType and OpenType outlines only.
        if (Path.GetExtension(path).ToLowerInvariant() is not (".ttf" or ".otf")) return null;
        byte[] file;
        try
        {
            file = System.IO.File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, GlyphPadding, 0);
        // Each glyph keeps its piece of the atlas, as a font loaded by raylib does.
        for (int i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = Raylib.ImageFromImage(atlas, recs[i]);
        }
        AtlasMipmaps.AddLevels(ref atlas);
        problem = null;
        return new RasterisedFont(path, new Font
        {
            BaseSize = size,
            GlyphCount = codepoints.Length,
            GlyphPadding = GlyphPadding,
            Recs = recs,
            Glyphs = glyphs,
        }, atlas);
    }

    /// <summary>
    /// The font with its atlas on the GPU, filtered trilinearly (glyphs are drawn far below the size
    /// they were made at, and the mip levels keep small labels smooth); null when the upload failed.
    /// Window thread only, once.
    /// </summary>
    public UIFont? Upload()
    {
        ObjectDisposedException.ThrowIf(handedOver, this);
        var texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        atlas = default;
        if (texture.Id == 0)
        {
            Dispose();
            return null;
        }
        if (texture.Mipmaps == 1) Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font.Texture = texture;
        handedOver = true;
        return new UIFont(font, 0f, owned: true);
    }

    /// <summary>Frees what was made when it never reached the GPU.</summary>
    public void Dispose()
    {
        if (handedOver) return;
        handedOver = true;
        if (atlas.Data != null) Raylib.UnloadImage(atlas);
        Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
        Raylib.MemFree(font.Recs);
    }
}
