using System.Numerics;
using Raylib_cs;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Rendering;

using RlColor = Raylib_cs.Color;

namespace Sorvanta.Desktop;

/// <summary>
/// The picture atlas's texture. Its PNG is decoded, and its mipmaps made, on a worker thread while the
/// window opens; the texture is made as soon as the window is there, and checked against the atlas
/// asset once the game has loaded it. All pictures share it, so pictures drawn one after another are
/// one batch. Flat shapes keep Raylib's own white texel: a software renderer samples that far more
/// cheaply than a filtered, mipmapped texture, and the interface is mostly shapes.
/// </summary>
internal sealed class PictureAtlasTexture : IDisposable
{
    private readonly string shown;
    private readonly string problem;
    private Texture2D texture;

    private PictureAtlasTexture(string shown, Texture2D texture, string problem)
    {
        this.shown = shown;
        this.texture = texture;
        this.problem = problem;
    }

    /// <summary>Starts reading the PNG at <paramref name="path"/>; the task's image has every mip level (or is null when there is no file).</summary>
    public static Task<DecodedAtlas> StartDecoding(string path) => Task.Run(() => DecodedAtlas.Read(path));

    /// <summary>The texture of the decoded PNG (needs the window); a PNG that could not be read makes none, and says why at <see cref="Use"/>.</summary>
    public static PictureAtlasTexture Make(Task<DecodedAtlas> decoding)
    {
        using var decoded = decoding.GetAwaiter().GetResult();
        if (decoded.Image is not { } image) return new PictureAtlasTexture(decoded.Shown, default, decoded.Problem);
        var made = Raylib.LoadTextureFromImage(image);
        if (made.Id == 0) return new PictureAtlasTexture(decoded.Shown, default, "could not be made into a texture");
        Raylib.SetTextureFilter(made, made.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(made, TextureWrap.Clamp);
        return new PictureAtlasTexture(decoded.Shown, made, "");
    }

    /// <summary>Throws AssetLoadException naming the PNG when it was missing or broken, or is not the size <paramref name="atlas"/> describes.</summary>
    public void Check(PictureAtlas atlas)
    {
        if (texture.Id == 0) throw new AssetLoadException(shown, "", problem);
        if (texture.Width != atlas.width || texture.Height != atlas.height)
            throw new AssetLoadException(shown, "", $"is {texture.Width} × {texture.Height} pixels, but {PictureAtlas.AssetName}.json describes {atlas.width} × {atlas.height}; build the pictures again");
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
            // As Raylib's own shapes, quads (a triangle repeats its last corner): a change of mode would start a new batch.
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
        Rlgl.SetTexture(texture.Id);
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
        if (texture.Id == 0) return;
        Raylib.UnloadTexture(texture);
        texture = default;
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
