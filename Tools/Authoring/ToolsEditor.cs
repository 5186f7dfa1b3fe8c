using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Core;
using Sorvanta.Engine.Rendering;
using Sorvanta.Tools.DataGeneration;

namespace Sorvanta.Tools.Authoring;

/// <summary>
/// The editor hooks on the repository's data folder: loads data assets by their "Assets/…" path,
/// remembers what was marked changed, and saves an asset as JSON only after the checks the game runs
/// when it loads it; an asset that fails them is not written and the failure is kept in <see cref="Failures"/>.
/// </summary>
public sealed class ToolsEditor : EditorUtility.IHandlers
{
    private readonly AssetStore store;
    private readonly IClipboard clipboard;
    private readonly TextWriter log;
    private readonly Dictionary<object, Tracked> assets = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<object, object> owners = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> dirty = new(ReferenceEqualityComparer.Instance);

    private sealed record Tracked(string Name, Action<AssetValidator>? Check);

    public ToolsEditor(string dataDir, IClipboard clipboard, TextWriter log)
    {
        store = new AssetStore(dataDir);
        this.clipboard = clipboard;
        this.log = log;
    }

    public string DataDir => store.RootDirectory;

    /// <summary>Asset names written, in order (one entry per save).</summary>
    public List<string> Written { get; } = [];

    /// <summary>Why saves or loads failed; a failed save wrote nothing.</summary>
    public List<string> Failures { get; } = [];

    public bool IsDirty(object obj) => dirty.Contains(obj);

    /// <summary>Loads a data asset by its name under the data folder, checked as the game checks it.</summary>
    public T? Load<T>(string name) where T : class
    {
        try
        {
            if (!store.TryLoad<T>(name, out var asset))
            {
                Fail($"Data asset '{name}' does not exist under '{DataDir}'.");
                return null;
            }
            Track(name, asset);
            return asset;
        }
        catch (AssetLoadException e)
        {
            Fail(e.Message);
            return null;
        }
    }

    /// <summary>
    /// Makes <paramref name="asset"/> saveable under <paramref name="name"/>, with checks beyond its own
    /// (those the game runs across assets). A catalogue's entries save as the catalogue.
    /// </summary>
    public void Track<T>(string name, T asset, Action<AssetValidator>? check = null) where T : class
    {
        assets[asset] = new Tracked(name, check);
        if (asset is CreatureManagerData catalogue)
        {
            foreach (var entry in catalogue.creatures) owners[entry] = catalogue;
        }
    }

    public T? LoadAssetAtPath<T>(string path) where T : class
    {
        if (typeof(T) == typeof(Sprite))
        {
            var sprite = AssetPaths.SpriteName(path);
            if (sprite is null) Fail($"'{path}' is not a picture under Assets/.");
            return sprite is null ? null : new Sprite { name = sprite } as T;
        }
        var name = AssetPaths.AssetName(path);
        if (name is null)
        {
            Fail($"'{path}' is not an asset path under Assets/.");
            return null;
        }
        return Load<T>(name);
    }

    public void DirtyObject(object obj) => dirty.Add(obj);

    public bool SaveObject(object obj, out string problem)
    {
        var asset = assets.ContainsKey(obj) ? obj : owners.GetValueOrDefault(obj);
        if (asset is null)
        {
            Fail(problem = $"'{obj}' is not part of a loaded data asset; it was not saved.");
            return false;
        }
        var tracked = assets[asset];
        if (CheckedAssetWriter.Write(DataDir, tracked.Name, asset, tracked.Check) is { } refused)
        {
            Fail(problem = refused);
            return false;
        }
        dirty.Remove(asset);
        if (asset is CreatureManagerData catalogue) dirty.ExceptWith(catalogue.creatures);
        Written.Add(tracked.Name);
        problem = "";
        return true;
    }

    public void PingObject(object obj) => log.WriteLine($"Ping: {obj}");

    // No editor window to pause or resize from the command line: those hooks keep their empty defaults.

    public void CopyToClipBoard(string text) => clipboard.SetText(text);

    private void Fail(string message)
    {
        Failures.Add(message);
        log.WriteLine(message);
    }
}
