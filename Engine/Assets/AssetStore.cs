using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Sorvanta.Engine.Serialization;

namespace Sorvanta.Engine.Assets;

/// <summary>
/// Loads data assets, "&lt;root&gt;/&lt;name&gt;.json", through <see cref="Json"/>, validates them and
/// keeps one instance per name and type. Names use '/' for sub-folders and may contain spaces;
/// they can never reach outside the root. Safe to use from several threads.
/// </summary>
public sealed class AssetStore
{
    // The store whose file this thread is reading: sprites read from it check their pictures against its atlas.
    [ThreadStatic] private static AssetStore? reading;

    private readonly object _gate = new();
    private readonly Dictionary<(string Name, Type Type), object> _cache = [];
    private readonly Dictionary<(string Name, Type Type), Task<object?>> _prefetched = [];
    private readonly string _root;
    private readonly string _displayRoot;

    /// <param name="rootDirectory">The game passes Path.Combine(AppContext.BaseDirectory, "Data").</param>
    public AssetStore(string rootDirectory)
    {
        ArgumentException.ThrowIfNullOrEmpty(rootDirectory);
        _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(rootDirectory));
        _displayRoot = Path.GetFileName(_root) == "Data" ? "Data/" : "";
    }

    public string RootDirectory => _root;

    /// <summary>
    /// The asset called <paramref name="name"/>, loaded on first use. Throws AssetLoadException if
    /// the file is missing, is not valid JSON for <typeparamref name="T"/>, has a field that
    /// <typeparamref name="T"/> does not know, or fails validation.
    /// </summary>
    public T Load<T>(string name)
        where T : class
    {
        var location = Locate(name);
        return Get<T>(location) ?? throw Failed(new AssetLoadException(location.Display, "", "file not found"));
    }

    /// <summary>
    /// Starts reading the asset on a worker thread, so that a later <see cref="Load{T}"/> or
    /// <see cref="TryLoad{T}"/> finds it read: how a start-up reads its data side by side. A broken
    /// file fails that later call as it would have failed unread.
    /// </summary>
    public void Prefetch<T>(string name)
        where T : class
    {
        var location = Locate(name);
        var key = (location.Key, typeof(T));
        lock (_gate)
        {
            if (_cache.ContainsKey(key) || _prefetched.ContainsKey(key)) return;
            _prefetched[key] = Task.Run(() => (object?)Read<T>(location));
        }
    }

    /// <summary>The names of the assets loaded and held so far, as found in the folder ('/' separators, no extension).</summary>
    public IReadOnlyList<(string Name, Type Type)> Held()
    {
        lock (_gate) return [.. _cache.Keys.Select(k => (k.Name[..^".json".Length], k.Type))];
    }

    /// <summary>
    /// Raised, on the loading thread, for every asset that fails to load, before the exception reaches
    /// the caller: whoever shows a broken data file learns of it even where a caller copes with it.
    /// </summary>
    public event Action<AssetLoadException>? LoadFailed;

    /// <summary>False if the file does not exist; a file that exists but is broken still throws AssetLoadException.</summary>
    public bool TryLoad<T>(string name, [NotNullWhen(true)] out T? asset)
        where T : class
    {
        asset = Get<T>(Locate(name));
        return asset is not null;
    }

    /// <summary>The held asset, else the one read ahead, else the file read now; null when there is no file.</summary>
    private T? Get<T>(Location location)
        where T : class
    {
        var key = (location.Key, typeof(T));
        Task<object?>? ahead;
        try
        {
            lock (_gate)
            {
                if (Cached<T>(location) is { } held) return held;
                if (!_prefetched.Remove(key, out ahead)) return Hold(location, Read<T>(location));
            }
            // Waited for outside the lock: a file being read ahead may itself load others.
            var read = (T?)ahead.GetAwaiter().GetResult();
            lock (_gate) return Cached<T>(location) ?? Hold(location, read);
        }
        catch (AssetLoadException e)
        {
            throw Failed(e);
        }
    }

    private T? Hold<T>(Location location, T? asset)
        where T : class
    {
        if (asset is not null) _cache[(location.Key, typeof(T))] = asset;
        return asset;
    }

    private AssetLoadException Failed(AssetLoadException e)
    {
        LoadFailed?.Invoke(e);
        return e;
    }

    public bool Exists(string name) => File.Exists(Locate(name).Path);

    /// <summary>
    /// Holds <paramref name="asset"/> under <paramref name="name"/> as if it had been loaded from its
    /// file: how tools and tests hand the game edited data. Forgotten by <see cref="ClearCache"/>.
    /// </summary>
    public void Put<T>(string name, T asset)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(asset);
        var location = Locate(name);
        lock (_gate)
        {
            _cache[(location.Key, typeof(T))] = asset;
            _prefetched.Remove((location.Key, typeof(T)));
        }
    }

    /// <summary>Forgets every loaded asset; the next Load reads the files again.</summary>
    public void ClearCache()
    {
        lock (_gate)
        {
            _cache.Clear();
            _prefetched.Clear();
        }
    }

    private T? Cached<T>(Location location)
        where T : class
        => _cache.TryGetValue((location.Key, typeof(T)), out var asset) ? (T)asset : null;

    /// <summary>Reads, parses and validates the file; null when it does not exist. Takes no lock of its own and keeps nothing.</summary>
    private T? Read<T>(Location location)
        where T : class
    {
        string display = location.Display;
        string text;
        try
        {
            text = File.ReadAllText(location.Path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetLoadException(display, "", $"could not be read: {e.Message}", e);
        }

        T asset;
        var outer = reading;
        reading = this;
        try
        {
            asset = Json.DeserializeAsset<T>(text);
        }
        catch (JsonException e)
        {
            var (field, problem) = Json.Describe(e);
            if (e is UnknownPictureException) field = field.Length == 0 ? "picture" : field + ".picture";
            throw new AssetLoadException(display, field, problem, e);
        }
        catch (NotSupportedException e)
        {
            // An abstract type met without the "$type" that names its kind.
            int tail = e.Message.IndexOf(" Path: ", StringComparison.Ordinal);
            throw new AssetLoadException(display, "", (tail < 0 ? e.Message : e.Message[..tail]).Trim().TrimEnd('.'), e);
        }
        finally
        {
            reading = outer;
        }

        if (asset is IValidatedAsset validated)
        {
            var validator = new AssetValidator();
            validated.Validate(validator);
            if (validator.HasProblems)
            {
                throw new AssetLoadException(display, validator.Problems);
            }
        }

        return asset;
    }

    /// <summary>
    /// A sprite read from a data file names a picture: the reading store's atlas must hold it. Sprites
    /// read anywhere else (records, copies) are not checked.
    /// </summary>
    internal static void CheckPicture(string name)
    {
        if (reading is not { } store) return;
        if (!store.Load<Rendering.PictureAtlas>(Rendering.PictureAtlas.AssetName).Has(name)) throw new UnknownPictureException(name);
    }

    /// <summary>A picture name that the atlas does not hold; the serializer adds where in the file it stood.</summary>
    private sealed class UnknownPictureException(string name)
        : JsonException($"names the picture '{name}', which the picture atlas ({Rendering.PictureAtlas.AssetName}.json) does not hold");

    private Location Locate(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Length == 0 || Path.IsPathRooted(name) || name.Contains(':') || name.Contains('\0'))
        {
            throw new ArgumentException($"Asset name '{name}' must be a relative name such as \"Levels/LevelData 3\".", nameof(name));
        }

        // Both separators count, whatever the platform, so a name means the same file everywhere.
        string[] segments = name.Split('/', '\\');
        foreach (string segment in segments)
        {
            if (segment.Length == 0 || segment == "." || segment == "..")
            {
                throw new ArgumentException($"Asset name '{name}' has an empty, '.' or '..' part.", nameof(name));
            }
        }

        string relative = string.Join('/', segments) + ".json";
        string path = Path.GetFullPath(Path.Combine(_root, Path.Combine(segments) + ".json"));
        if (!path.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            throw new ArgumentException($"Asset name '{name}' points outside the asset folder.", nameof(name));
        }
        return new Location(relative, path, _displayRoot + relative);
    }

    /// <param name="Key">The name with '/' separators and the extension, the same however it was spelled.</param>
    /// <param name="Path">The full path of the file.</param>
    /// <param name="Display">The file as named in messages.</param>
    private readonly record struct Location(string Key, string Path, string Display);
}
