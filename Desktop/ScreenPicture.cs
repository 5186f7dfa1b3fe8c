using Raylib_cs;
using Sorvanta.Engine.Rendering;

namespace Sorvanta.Desktop;

/// <summary>Reads what has been drawn this frame into a picture for the game's capture requests.</summary>
internal static class ScreenPicture
{
    /// <summary>Call after drawing and before EndDrawing; none when the frame could not be read back.</summary>
    public static unsafe RawPicture? Read()
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (image.Data == null || image.Width <= 0 || image.Height <= 0) return null;
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            int count = image.Width * image.Height;
            var rgb = new byte[count * 3];
            byte* rgba = (byte*)image.Data;
            // Raylib hands the screen back top row first, as the picture keeps it.
            for (int i = 0; i < count; i++)
            {
                rgb[i * 3] = rgba[i * 4];
                rgb[i * 3 + 1] = rgba[i * 4 + 1];
                rgb[i * 3 + 2] = rgba[i * 4 + 2];
            }
            return new RawPicture(image.Width, image.Height, rgb);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
