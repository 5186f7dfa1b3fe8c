namespace Sorvanta;

/// <summary>Whether the in-game log viewer is available in a build type.</summary>
public sealed class LogsViewerBuildConfig : BuildConfigBase
{
    public bool isEnabled;

    public override void Apply()
    {
        base.Apply();
        if (LogsViewerManager.Instance.logViewer is { } viewer) viewer.GameObject.SetActive(isEnabled);
    }
}
