using Sorvanta.Engine;
using Sorvanta.Engine.Serialization;

namespace Sorvanta;

/// <summary>
/// Holder of one persisted player record: <see cref="value"/> in memory, its JSON text under
/// <see cref="key"/> in the preferences store. Owners call <see cref="Init"/> once at start-up and
/// <see cref="Save"/> after every change; a save is written at once (unless deferred) and committed
/// at the end of the frame, with every other record the same action changed.
/// </summary>
public sealed class PlayerData<T> where T : class, new()
{
    public string key;
    public T defaultValue;
    public T value = null!;
    public bool isOptimizationActive;
    public bool isDirty;

    /// <summary>Checks a record that was read: a problem (a sentence) keeps the stored text aside and starts from the default.</summary>
    public Func<T, string?>? validate;

    public PlayerData(string key, T? defaultValue = null)
    {
        this.key = key;
        this.defaultValue = defaultValue ?? new T();
    }

    /// <summary>Suffix of the key under which unreadable stored text is kept aside.</summary>
    public const string CorruptSuffix = ".corrupt";

    public void Init()
    {
        var prefs = World.Current.Prefs;
        var text = prefs.GetString(key, "");
        if (string.IsNullOrEmpty(text))
        {
            value = Json.DeepCopy(defaultValue);
            return;
        }
        if (!Json.TryDeserialize<T>(text, out var loaded, out var error) || loaded is null)
        {
            KeepAsideAndUseDefault($"it could not be read: {error}");
            return;
        }
        if (validate?.Invoke(loaded) is { } problem)
        {
            KeepAsideAndUseDefault(problem);
            return;
        }
        value = loaded;
    }

    /// <summary>
    /// For a record that its owner can not use: the stored text is kept under key + ".corrupt" for
    /// inspection and <see cref="value"/> starts again from the default; nothing is written under the key.
    /// </summary>
    public void KeepAsideAndUseDefault(string problem)
    {
        KeepAside(problem, "the default record is used");
        value = Json.DeepCopy(defaultValue);
    }

    /// <summary>
    /// Keeps the stored text under key + ".corrupt" with one warning saying what was wrong and what
    /// is used instead; the owner then corrects <see cref="value"/> itself.
    /// </summary>
    public void KeepAside(string problem, string instead)
    {
        // Bad saved data never stops the game.
        var prefs = World.Current.Prefs;
        var text = prefs.GetString(key, "");
        Log.Warning($"Saved record '{key}' was not used ({problem}); it was kept under '{key}{CorruptSuffix}' and {instead}.");
        if (text.Length > 0)
        {
            prefs.SetString(key + CorruptSuffix, text);
            World.Current.RequestCommit();
        }
    }

    public void Save()
    {
        if (isOptimizationActive) isDirty = true;
        else Store();
    }

    public void SetActiveOptimization(bool isActive)
    {
        if (!isActive && isDirty)
        {
            Store();
            isDirty = false;
        }
        isOptimizationActive = isActive;
    }

    public void SaveOptimize()
    {
        if (!isDirty) return;
        Store();
        isDirty = false;
    }

    public void Delete()
    {
        var prefs = World.Current.Prefs;
        prefs.DeleteKey(key);
        World.Current.RequestCommit();
    }

    private void Store()
    {
        var prefs = World.Current.Prefs;
        prefs.SetString(key, Json.Serialize(value));
        World.Current.RequestCommit();
    }
}
