using System.Diagnostics.CodeAnalysis;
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

    /// <summary>The owner's check of a record that was read against the game's data: a problem (a phrase) keeps the stored text aside and starts from the default.</summary>
    public Func<T, string?>? validate;

    public PlayerData(string key, T? defaultValue = null)
    {
        this.key = key;
        this.defaultValue = defaultValue ?? new T();
    }

    /// <summary>Suffix of the key under which unreadable stored text is kept aside.</summary>
    public const string CorruptSuffix = KeptAside.Suffix;

    public void Init()
    {
        var prefs = World.Current.Prefs;
        var text = prefs.GetString(key, "");
        if (text.Length == 0)
        {
            if (KeptAside.HoldsNumber(prefs, key))
            {
                KeepAsideAndUseDefault($"it holds the number {prefs.GetInt(key)}, not a record");
                return;
            }
            value = Json.DeepCopy(defaultValue);
            return;
        }
        if (!TryRead(text, out var loaded, out var problem))
        {
            KeepAsideAndUseDefault(problem);
            return;
        }
        if (validate?.Invoke(loaded) is { } misfit)
        {
            KeepAsideAndUseDefault(misfit);
            return;
        }
        value = loaded;
    }

    /// <summary>
    /// The one way a stored record is read, from the preferences or from a cloud block: the text must
    /// be a record of this type in the shape the game writes, with its required fields, and pass the
    /// record's own contract (<see cref="IRecordContract"/>). Otherwise <paramref name="problem"/> says why.
    /// </summary>
    public static bool TryRead(string text, [NotNullWhen(true)] out T? record, [NotNullWhen(false)] out string? problem)
    {
        if (!Json.TryDeserializeRecord<T>(text, out record, out var error))
        {
            problem = $"it could not be read: {error}";
            return false;
        }
        if ((record as IRecordContract)?.GetProblem() is { } broken)
        {
            record = null;
            problem = broken;
            return false;
        }
        problem = null;
        return true;
    }

    /// <summary>
    /// For a record that its owner can not use: the stored value is kept under key + ".corrupt" for
    /// inspection and <see cref="value"/> starts again from the default; nothing is written under the key.
    /// </summary>
    public void KeepAsideAndUseDefault(string problem)
    {
        KeepAside(problem, "the default record is used");
        value = Json.DeepCopy(defaultValue);
    }

    /// <summary>
    /// Keeps the stored value under key + ".corrupt" with one warning saying what was wrong and what
    /// is used instead; the owner then corrects <see cref="value"/> itself.
    /// </summary>
    public void KeepAside(string problem, string instead) => KeptAside.Keep(key, problem, instead);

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
