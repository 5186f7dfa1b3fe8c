namespace Sorvanta.Engine.Persistence;

/// <summary>
/// Key/value preferences. A key holds either a string or an int: setting one kind replaces the
/// other, and reading a key as the other kind returns the default. Null keys or values throw
/// ArgumentNullException. Not thread-safe; use it from the game thread.
/// </summary>
public interface IPrefsStore : IDisposable
{
    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Makes every change so far durable; a no-op for stores that are not backed by storage.</summary>
    void Flush();
}
