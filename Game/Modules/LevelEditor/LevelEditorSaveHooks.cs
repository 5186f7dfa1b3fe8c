using System.Globalization;
using Sorvanta.Engine.Diagnostics;

namespace Sorvanta;

/// <summary>
/// The editor hooks of a Dev window run of the level editor: a saved level is written, checked, to
/// its file under the data folder of the checkout. Everything else the hooks offer does nothing here.
/// </summary>
public sealed class LevelEditorSaveHooks(string dataDir, Logger log) : EditorUtility.IHandlers
{
    public string DataDir { get; } = dataDir;

    /// <summary>Level files written, in order.</summary>
    public List<string> Written { get; } = [];

    public static string AssetName(int levelNo) =>
        LevelManagerData.Folder + "/" + string.Format(CultureInfo.InvariantCulture, LevelManagerData.Path, levelNo);

    public bool SaveObject(object obj, out string problem)
    {
        if (obj is not LevelData level)
        {
            log.Warning(problem = $"The level editor saves levels only; '{obj}' was not saved.");
            return false;
        }
        string name = AssetName(level.levelNo);
        try
        {
            if (CheckedAssetWriter.Write(DataDir, name, level) is { } refused)
            {
                log.Warning(problem = refused);
                return false;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error(problem = $"Level {level.levelNo} could not be written to '{DataDir}': {e.Message}");
            return false;
        }
        Written.Add(name);
        log.Info($"Saved {name}.json");
        problem = "";
        return true;
    }

    /// <summary>The checkout's "Game/Data" above <paramref name="start"/> (the program's folder), or none.</summary>
    public static string? FindCheckoutData(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            var data = Path.Combine(dir.FullName, "Game", "Data");
            if (Directory.Exists(Path.Combine(data, LevelManagerData.Folder))) return data;
        }
        return null;
    }
}
