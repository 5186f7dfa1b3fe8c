using Sorvanta.Engine.Diagnostics;

namespace Sorvanta;

/// <summary>
/// The editor hooks of a Dev window run of the arrangement viewer: the saved arrangements are written,
/// checked, to their file under the data folder of the checkout. Everything else does nothing here.
/// </summary>
public sealed class ArrangementViewerSaveHooks(string dataDir, Logger log) : EditorUtility.IHandlers
{
    public string DataDir { get; } = dataDir;

    public void SaveObject(object obj)
    {
        if (obj is not CA_Data data)
        {
            log.Warning($"The arrangement viewer saves its arrangements only; '{obj}' was not saved.");
            return;
        }
        string? problem;
        try
        {
            problem = CheckedAssetWriter.Write(DataDir, CA_Data.AssetName, data);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"The arrangements could not be written to '{DataDir}': {e.Message}";
        }
        if (problem is null) log.Info($"Saved {CA_Data.AssetName}.json ({data.list.Count} arrangements)");
        else log.Error(problem);
    }

    public void PingObject(object obj) { }
    public void DirtyObject(object obj) { }
    public void PauseEditor() { }
    public void SetGameViewSize(int index) { }
    public void CopyToClipBoard(string text) { }
    public T? LoadAssetAtPath<T>(string path) where T : class => null;
}
