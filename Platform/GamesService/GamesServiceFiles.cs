using Sorvanta.Engine;

namespace Sorvanta.Platform.GamesService;

/// <summary>
/// Where the stand-ins keep their records: text files under a folder, read afresh on every use so
/// that two games sharing the folder see each other's writes; with no folder, in memory. A file is
/// written whole to a temporary name and moved into place, so a reader never sees half of it. A
/// failed read or write is one warning; the caller gets nothing or its write is dropped.
/// </summary>
public sealed class GamesServiceFiles(string? folder)
{
    private readonly Dictionary<string, byte[]> memory = new(StringComparer.Ordinal);
    private bool warned;

    public string? Folder { get; } = folder;

    public byte[]? Read(string relative)
    {
        if (Folder is null) return memory.TryGetValue(relative, out var kept) ? kept : null;
        var path = Path.Combine(Folder, relative);
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warn(e);
            return null;
        }
    }

    /// <summary>False when the file could not be written.</summary>
    public bool Write(string relative, byte[] bytes)
    {
        if (Folder is null)
        {
            memory[relative] = bytes.ToArray();
            return true;
        }
        var path = Path.Combine(Folder, relative);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var temp = path + ".tmp";
            File.WriteAllBytes(temp, bytes);
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warn(e);
            return false;
        }
    }

    public void Delete(string relative)
    {
        if (Folder is null)
        {
            memory.Remove(relative);
            return;
        }
        try
        {
            File.Delete(Path.Combine(Folder, relative));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warn(e);
        }
    }

    private void Warn(Exception e)
    {
        if (!warned) Log.Warning($"The games-service stand-in could not use its folder {Folder} ({e.Message}); what it could not keep is lost.");
        warned = true;
    }
}
