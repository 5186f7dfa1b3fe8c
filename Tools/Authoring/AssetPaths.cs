namespace Sorvanta.Tools.Authoring;

/// <summary>
/// Editor-style asset paths ("Assets/…") on this repository: data assets are the JSON files under the
/// data folder, sprites are the game's drawn sprites, known by file name.
/// </summary>
public static class AssetPaths
{
    private const string Root = "Assets/";

    /// <summary>
    /// "Assets/Game/Helper/X/Y.asset" → "Helper/X/Y": the data asset name, with the "Game/" and
    /// "Data/" folders and the extension dropped; none for a path outside "Assets/" or one that climbs out.
    /// </summary>
    public static string? AssetName(string path)
    {
        var rest = Relative(path);
        if (rest is null) return null;
        foreach (var folder in new[] { "Game/", "Data/" })
        {
            if (rest.StartsWith(folder, StringComparison.Ordinal)) rest = rest[folder.Length..];
        }
        int dot = rest.LastIndexOf('.');
        if (dot > rest.LastIndexOf('/')) rest = rest[..dot];
        return rest.Length > 0 && !rest.EndsWith('/') ? rest : null;
    }

    /// <summary>"Assets/…/Melee1.png" → "Melee1"; none when the path is not a picture under "Assets/".</summary>
    public static string? SpriteName(string path)
    {
        var rest = Relative(path);
        if (rest is null || !rest.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return null;
        var name = Path.GetFileNameWithoutExtension(rest);
        return name.Length > 0 ? name : null;
    }

    private static string? Relative(string path)
    {
        var p = path.Replace('\\', '/');
        if (!p.StartsWith(Root, StringComparison.Ordinal)) return null;
        var rest = p[Root.Length..];
        var parts = rest.Split('/');
        return parts.Any(s => s.Length == 0 || s == "." || s == "..") || rest.Contains(':') ? null : rest;
    }
}
