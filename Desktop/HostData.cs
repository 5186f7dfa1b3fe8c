using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Persistence;

namespace Sorvanta.Desktop;

/// <summary>Where saved data lives and the preferences store in it.</summary>
public static class HostData
{
    public const string DataDirVariable = "SORVANTA_DATA_DIR";

    /// <summary>
    /// The data folder: the option, else $SORVANTA_DATA_DIR, else $XDG_DATA_HOME/Sorvanta, else
    /// ~/.local/share/Sorvanta. Empty variables count as unset; a relative XDG_DATA_HOME is ignored as XDG says.
    /// </summary>
    // TODO(merge): replace with DataFolder.Resolve(overrideDir).
    public static string ResolveDataDir(string? overrideDir, Func<string, string?>? getEnv = null)
    {
        getEnv ??= Environment.GetEnvironmentVariable;
        if (!string.IsNullOrWhiteSpace(overrideDir)) return Path.GetFullPath(overrideDir);
        if (getEnv(DataDirVariable) is { Length: > 0 } fromVariable) return Path.GetFullPath(fromVariable);
        if (getEnv("XDG_DATA_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "Sorvanta");
        string home = getEnv("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "Sorvanta");
    }

    public static IPrefsStore CreatePrefs(string dataDir, Logger log)
    {
        // TODO(merge): return new SqlitePrefsStore(Path.Combine(dataDir, DataFolder.PrefsFileName), log);
        log.Info($"Preferences are kept in memory for now (data folder {dataDir}).");
        return new MemoryPrefsStore();
    }
}
