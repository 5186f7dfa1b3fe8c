namespace Sorvanta;

/// <summary>Whether the in-game log viewer is available in a build type.</summary>
public sealed class LogsViewerBuildConfig : BuildConfigBase
{
    public bool isEnabled;

    public override void Apply()
    {
        base.Apply();
        if (LogsViewerManager.Instance is { IsAlive: true, logViewer: { } viewer }) viewer.GameObject.SetActive(isEnabled);
    }
}
