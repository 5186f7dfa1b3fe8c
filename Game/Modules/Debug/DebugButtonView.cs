using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The merge screen's debug button: there only in Dev builds; opens the debug view.</summary>
public sealed class DebugButtonView : Component
{
    protected override void OnEnable()
    {
        if (!DevBuild.IsCurrent) GameObject.SetActive(false);
    }

    public void OnClick() => ViewManager.Instance.GetView<DebugView>()?.ShowView();
}
