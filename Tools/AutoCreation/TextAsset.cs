namespace Sorvanta.Tools.AutoCreation;

/// <summary>A template: its name (the file name without extension) and its text.</summary>
public sealed record TextAsset(string name, string text)
{
    /// <summary>The file "&lt;folder&gt;/&lt;name&gt;.txt"; none when it does not exist.</summary>
    public static TextAsset? Load(string folder, string name)
    {
        var path = Path.Combine(folder, name + ".txt");
        return File.Exists(path) ? new TextAsset(name, File.ReadAllText(path)) : null;
    }
}
