using Raylib_cs;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta.Desktop;

/// <summary>
/// The textures of the raw images that show a picture: made when an image first shows its picture,
/// made again when the picture changes, and let go once the image is gone.
/// </summary>
internal sealed class PictureTextures : IDisposable
{
    private readonly Dictionary<RawImage, (RawPicture picture, Texture2D texture)> textures = [];
    private readonly List<RawImage> gone = [];

    public unsafe Texture2D For(RawImage raw, RawPicture picture)
    {
        if (textures.TryGetValue(raw, out var held))
        {
            if (ReferenceEquals(held.picture, picture)) return held.texture;
            Raylib.UnloadTexture(held.texture);
        }
        Texture2D texture;
        fixed (byte* pixels = picture.Rgb)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // A picture is drawn once, edge to edge: filtering must not wrap its top row onto its bottom.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        textures[raw] = (picture, texture);
        return texture;
    }

    /// <summary>Once a frame: the textures of destroyed images, or of images that no longer show a picture, are unloaded.</summary>
    public void DropUnused()
    {
        foreach (var (raw, held) in textures)
        {
            if (!raw.IsAlive || raw.Picture is null) gone.Add(raw);
        }
        foreach (var raw in gone)
        {
            Raylib.UnloadTexture(textures[raw].texture);
            textures.Remove(raw);
        }
        gone.Clear();
    }

    public void Dispose()
    {
        foreach (var (_, held) in textures) Raylib.UnloadTexture(held.texture);
        textures.Clear();
    }
}
