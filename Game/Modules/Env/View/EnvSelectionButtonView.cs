/*
 * Shows the environment list on a click, or does nothing when that view is not found.
 */
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Opens the environment list.</summary>
public sealed class EnvSelectionButtonView : Component
{
    public void OnClick() => ViewManager.Instance.GetView<EnvSelectionView>()?.ShowView();
}
