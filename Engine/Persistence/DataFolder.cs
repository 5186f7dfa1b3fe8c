namespace Sorvanta.Engine.Persistence;

/// <summary>Where the game keeps its files on this machine.</summary>
public static class DataFolder
{
    public const string PrefsFileName = "prefs.db";
    public const string EnvironmentVariable = "SORVANTA_DATA_DIR";

    private const string AppFolderName = "Sorvanta";

    /// <summary>
    /// The data folder, created if missing: <paramref name="overrideDir"/> if given, else
    /// $SORVANTA_DATA_DIR if set, else the platform's per-user application data folder.
    /// </summary>
    public static string Resolve(string? overrideDir = null)
    {
        string folder = Path.GetFullPath(
            NonEmpty(overrideDir)
            ?? NonEmpty(Environment.GetEnvironmentVariable(EnvironmentVariable))
            ?? PlatformDefault());
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static string PlatformDefault()
    {
        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(SpecialFolder(Environment.SpecialFolder.ApplicationData), AppFolderName);
        }

        string home = SpecialFolder(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
        {
            // .NET maps ApplicationData to ~/.config on macOS, which is not where Mac apps keep data.
            return Path.Combine(home, "Library", "Application Support", AppFolderName);
        }

        // XDG: a relative XDG_DATA_HOME is invalid and must be ignored.
        string? xdg = NonEmpty(Environment.GetEnvironmentVariable("XDG_DATA_HOME"));
        string dataHome = xdg is not null && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(dataHome, AppFolderName);
    }

    private static string SpecialFolder(Environment.SpecialFolder folder)
    {
        // Without DoNotVerify a folder that does not exist yet comes back as "", which would
        // silently put the data under the working directory.
        string path = Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
        return path.Length > 0
            ? path
            : throw new InvalidOperationException($"The user's {folder} folder is unknown; set {EnvironmentVariable} to choose a data folder.");
    }

    private static string? NonEmpty(string? value) => string.IsNullOrWhiteSpace(value) ? null : value;
}
