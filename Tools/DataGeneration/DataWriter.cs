using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Rendering;

namespace Sorvanta.Tools.DataGeneration;

/// <summary>A generated asset the game would refuse to load; nothing was written.</summary>
public sealed class GeneratedDataException(string message) : Exception(message);

public static class DataWriter
{
    /// <summary>
    /// Loads every asset as the game does (its file read back, parsed and validated) in a scratch folder;
    /// only when all pass are they written under <paramref name="root"/>, and stale files in
    /// <paramref name="generatedFolder"/> (if given) removed. A failing asset writes nothing.
    /// </summary>
    public static int Write(IReadOnlyList<GeneratedAsset> assets, string root, string? generatedFolder)
    {
        Check(assets, root);
        if (generatedFolder is not null)
        {
            var folder = Path.Combine(root, generatedFolder);
            if (Directory.Exists(folder))
            {
                var keep = assets.Select(a => Path.GetFullPath(Path.Combine(root, a.Path))).ToHashSet();
                foreach (var stale in Directory.GetFiles(folder, "*.json").Where(f => !keep.Contains(Path.GetFullPath(f)))) File.Delete(stale);
            }
        }
        foreach (var a in assets)
        {
            var path = Path.Combine(root, a.Path);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, a.Text);
        }
        return assets.Count;
    }

    /// <summary>
    /// Throws <see cref="GeneratedDataException"/> naming every asset the game would refuse. The picture
    /// atlas of <paramref name="root"/>, when it has one, is there too: sprites name its pictures.
    /// </summary>
    public static void Check(IReadOnlyList<GeneratedAsset> assets, string? root = null)
    {
        var scratch = Directory.CreateTempSubdirectory("sorvanta-data-");
        try
        {
            var atlas = root is null ? null : Path.Combine(root, PictureAtlas.AssetName + ".json");
            if (atlas is not null && File.Exists(atlas))
            {
                Directory.CreateDirectory(Path.Combine(scratch.FullName, Path.GetDirectoryName(PictureAtlas.AssetName)!));
                File.Copy(atlas, Path.Combine(scratch.FullName, PictureAtlas.AssetName + ".json"));
            }
            foreach (var a in assets)
            {
                var path = Path.Combine(scratch.FullName, a.Path);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, a.Text);
            }
            var store = new AssetStore(scratch.FullName);
            var problems = new List<string>();
            foreach (var a in assets)
            {
                try
                {
                    a.Load(store);
                }
                catch (AssetLoadException e)
                {
                    problems.Add(e.Message);
                }
            }
            if (problems.Count > 0) throw new GeneratedDataException("The generated data would not load; nothing was written.\n" + string.Join("\n", problems));
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
