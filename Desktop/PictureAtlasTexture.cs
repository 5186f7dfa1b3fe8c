using System.Numerics;
using Raylib_cs;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Rendering;

using RlColor = Raylib_cs.Color;

namespace Sorvanta.Desktop;

/// <summary>
/// The picture atlas's texture. Its PNG is decoded, and its mipmaps made, on a worker thread while the
/// window opens; the texture is made once the window is there. Flat shapes draw its white block, so
/// that shapes and pictures share one texture and so one batch.
/// </summary>
internal sealed class PictureAtlasTexture : IDisposable
{
    private PictureAtlasTexture(Texture2D texture, PictureAtlas atlas)
    {
        Texture = texture;
        var w = atlas.white;
        // Inside a larger white block: filtering at its edges still reads white only.
        White = new Rectangle(w.x, w.y, w.width, w.height);
    }

    public Texture2D Texture { get; }
    public uint Id => Texture.Id;
    public Rectangle White { get; }

    /// <summary>Starts reading the PNG at <paramref name="path"/>; the task's image has every mip level (or is null when there is no file).</summary>
    public static Task<DecodedAtlas> StartDecoding(string path) => Task.Run(() => DecodedAtlas.Read(path));

    /// <summary>
    /// The texture of the decoded atlas, for the atlas asset the game loaded, with the shapes drawn from
    /// its white block. Throws AssetLoadException naming the PNG when it is missing, broken or of another size.
    /// </summary>
    public static PictureAtlasTexture Upload(DecodedAtlas decoded, PictureAtlas atlas)
    {
        var image = decoded.Image ?? throw new AssetLoadException(decoded.Shown, "", decoded.Problem);
        if (image.Width != atlas.width || image.Height != atlas.height)
            throw new AssetLoadException(decoded.Shown, "", $"is {image.Width} × {image.Height} pixels, but {PictureAtlas.AssetName}.json describes {atlas.width} × {atlas.height}; build the pictures again");
        var texture = Raylib.LoadTextureFromImage(image);
        if (texture.Id == 0) throw new AssetLoadException(decoded.Shown, "", "could not be made into a texture");
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var made = new PictureAtlasTexture(texture, atlas);
        Raylib.SetShapesTexture(texture, made.White);
        return made;
    }

    /// <summary>
    /// Triangles (screen pixels, y up) cut from a picture drawn over <paramref name="rect"/>: each corner
    /// takes the picture's pixel at its place, tinted by <paramref name="color"/>.
    /// </summary>
    public void Picture(List<Vector2> tris, Rect rect, Rect uv, RlColor color, int screenHeight)
    {
        if (tris.Count < 3 || rect.Width <= 0 || rect.Height <= 0) return;
        Begin(color);
        for (int i = 0; i + 2 < tris.Count; i += 3)
        {
            // Raylib's own shapes are quads as well (a triangle repeats its last corner): one mode keeps one batch.
            PictureCorner(tris[i], rect, uv, screenHeight);
            PictureCorner(tris[i + 1], rect, uv, screenHeight);
            PictureCorner(tris[i + 2], rect, uv, screenHeight);
            PictureCorner(tris[i + 2], rect, uv, screenHeight);
        }
        Rlgl.End();
    }

    /// <summary>A picture on a flat quad of the 3D scene: <paramref name="model"/> takes the unit square centred at the origin to the world.</summary>
    public void PictureQuad(Matrix4x4 model, Rect uv, RlColor color)
    {
        Begin(color);
        Span<Vector2> corners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
        foreach (var c in corners)
        {
            var at = Vector3.Transform(new Vector3(c, 0f), model);
            // The picture's top row at the quad's top (+y).
            Rlgl.TexCoord2f(uv.X + (c.X + 0.5f) * uv.Width, uv.Y + (0.5f - c.Y) * uv.Height);
            Rlgl.Vertex3f(at.X, at.Y, at.Z);
        }
        Rlgl.End();
    }

    private void Begin(RlColor color)
    {
        Rlgl.SetTexture(Texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
    }

    private static void Corner(Vector2 p, float u, float v, int screenHeight)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, screenHeight - p.Y);
    }

    private static void PictureCorner(Vector2 p, Rect rect, Rect uv, int screenHeight) =>
        Corner(p, uv.X + (p.X - rect.X) / rect.Width * uv.Width, uv.Y + (rect.Y + rect.Height - p.Y) / rect.Height * uv.Height, screenHeight);

    public void Dispose()
    {
        // The shapes go back to the built-in white texel before the texture goes.
        Raylib.SetShapesTexture(new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 }, new Rectangle(0, 0, 1, 1));
        Raylib.UnloadTexture(Texture);
    }
}

/// <summary>The atlas's PNG decoded into memory with its mip levels, or why it could not be.</summary>
internal sealed class DecodedAtlas : IDisposable
{
    private DecodedAtlas(string shown, Image? image, string problem)
    {
        Shown = shown;
        Image = image;
        Problem = problem;
    }

    /// <summary>The file as messages name it.</summary>
    public string Shown { get; }
    public Image? Image { get; private set; }
    public string Problem { get; }

    public static DecodedAtlas Read(string path)
    {
        string shown = "Data/" + PictureAtlas.ImageFile;
        if (!File.Exists(path)) return new DecodedAtlas(shown, null, "file not found");
        var image = Raylib.LoadImage(path);
        if (!Raylib.IsImageValid(image)) return new DecodedAtlas(shown, null, "is not a readable PNG picture");
        if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        AtlasMipmaps.AddColourLevels(ref image);
        return new DecodedAtlas(shown, image, "");
    }

    public void Dispose()
    {
        if (Image is { } image) Raylib.UnloadImage(image);
        Image = null;
    }
}
