using Sorvanta.Engine.Diagnostics;

namespace Sorvanta;

/// <summary>
/// The editor hooks of a Dev window run of the arrangement viewer: Save writes the arrangements, checked,
/// to the developer-only data of the checkout. Everything else the hooks offer does nothing here.
/// </summary>
public sealed class ArrangementViewerSaveHooks(string dataDir, Logger log) : EditorUtility.IHandlers
{
    public string DataDir { get; } = dataDir;

    public bool SaveObject(object obj, out string problem)
    {
        if (obj is not CA_Data data)
        {
            log.Warning(problem = $"The arrangement viewer saves its arrangements only; '{obj}' was not saved.");
            return false;
        }
        try
        {
            if (CheckedAssetWriter.Write(DataDir, CA_Data.AssetName, data) is { } refused)
            {
                log.Error(problem = refused);
                return false;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error(problem = $"The arrangements could not be written to '{DataDir}': {e.Message}");
            return false;
        }
        log.Info($"Saved {CA_Data.AssetName}.json ({data.list.Count} arrangements)");
        problem = "";
        return true;
    }
}
