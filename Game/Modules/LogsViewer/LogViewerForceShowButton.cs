using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Opens the log viewer; hidden unless the build's configuration enables the viewer.</summary>
public sealed class LogViewerForceShowButton : Component
{
    protected override void OnEnable()
    {
        if (!LogsViewerManager.IsViewerEnabled) GameObject.SetActive(false);
    }

    public void OnClick() => LogsViewerManager.Instance.ForceShow();
}
