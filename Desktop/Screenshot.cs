using Raylib_cs;

namespace Sorvanta.Desktop;

/// <summary>Saves what has been drawn this frame as a PNG at exactly the path given.</summary>
internal static class Screenshot
{
    /// <summary>Makes the folder up front, so a bad path fails at start-up rather than after the run.</summary>
    public static void PrepareFolder(string path)
    {
        try
        {
            if (Path.GetDirectoryName(Path.GetFullPath(path)) is { Length: > 0 } dir) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new HostStartException($"cannot make the folder for the screenshot '{path}': {e.Message}");
        }
    }

    /// <summary>Call after drawing and before EndDrawing, while the back buffer still holds the frame.</summary>
    public static void Save(string path)
    {
        try
        {
            PrepareFolder(path);
            Write(Path.GetFullPath(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"could not save the screenshot to '{path}': {e.Message}", e);
        }
    }

    private static unsafe void Write(string full)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (image.Data == null || image.Width == 0) throw new IOException("Could not read the frame back from the screen.");
            // Encoded in memory so the path is used as given (any name, any extension).
            int size = 0;
            byte* png;
            fixed (byte* type = ".png\0"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            if (png == null || size <= 0) throw new IOException("Could not encode the frame as PNG.");
            try
            {
                File.WriteAllBytes(full, new ReadOnlySpan<byte>(png, size));
            }
            finally
            {
                Raylib.MemFree(png);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
