namespace Sorvanta.Engine.Persistence;

/// <summary>
/// A store that is still being opened on another thread: the game can be built meanwhile, and the
/// first read or write waits for the open (and throws what the open threw).
/// </summary>
public sealed class OpeningPrefsStore(Task<IPrefsStore> opening) : IPrefsStore
{
    private IPrefsStore Store => opening.GetAwaiter().GetResult();

    /// <summary>Waits for the open to end; throws what it threw.</summary>
    public void WaitOpened() => _ = Store;

    public string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public void SetString(string key, string value) => Store.SetString(key, value);

    public int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Store.SetInt(key, value);

    public bool HasKey(string key) => Store.HasKey(key);

    public void DeleteKey(string key) => Store.DeleteKey(key);

    public void DeleteAll() => Store.DeleteAll();

    public void Flush() => Store.Flush();

    /// <summary>Waits for the open to end, so a store that opens is closed.</summary>
    public void Dispose()
    {
        try
        {
            Store.Dispose();
        }
        catch (Exception) when (!opening.IsCompletedSuccessfully)
        {
            // Never opened: nothing to close; whoever used it has seen why.
        }
    }
}
