namespace Sorvanta.Tools.DataGeneration;

public static class DataWriter
{
    /// <summary>Writes each file under <paramref name="root"/>; stale files in <paramref name="generatedFolder"/> are removed.</summary>
    public static int Write(IReadOnlyDictionary<string, string> files, string root, string generatedFolder)
    {
        var folder = Path.Combine(root, generatedFolder);
        if (Directory.Exists(folder))
        {
            var keep = files.Keys.Select(k => Path.GetFullPath(Path.Combine(root, k))).ToHashSet();
            foreach (var stale in Directory.GetFiles(folder, "*.json").Where(f => !keep.Contains(Path.GetFullPath(f)))) File.Delete(stale);
        }
        foreach (var (name, text) in files)
        {
            var path = Path.Combine(root, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
        return files.Count;
    }
}
