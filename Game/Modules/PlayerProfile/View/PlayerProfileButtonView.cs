using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The profile button of the merge screen.</summary>
public sealed class PlayerProfileButtonView : Component
{
    public void OnClick() => ViewManager.Instance.GetView<PlayerProfileView>()?.ShowView();
}
