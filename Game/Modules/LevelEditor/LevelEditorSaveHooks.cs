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

    public void SaveObject(object obj)
    {
        if (obj is not LevelData level)
        {
            log.Warning($"The level editor saves levels only; '{obj}' was not saved.");
            return;
        }
        string name = AssetName(level.levelNo);
        try
        {
            if (CheckedAssetWriter.Write(DataDir, name, level) is { } problem)
            {
                log.Warning(problem);
                return;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Level {level.levelNo} could not be written to '{DataDir}': {e.Message}");
            return;
        }
        Written.Add(name);
        log.Info($"Saved {name}.json");
    }

    public void PingObject(object obj) { }
    public void DirtyObject(object obj) { }
    public void PauseEditor() { }
    public void SetGameViewSize(int index) { }
    public void CopyToClipBoard(string text) { }
    public T? LoadAssetAtPath<T>(string path) where T : class => null;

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
