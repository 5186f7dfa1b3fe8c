/*
 * A click shows the language list, or does nothing when ViewManager returns none.
 */
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Opens the language list.</summary>
public sealed class LanguageButtonView : Component
{
    public void OnClick() => ViewManager.Instance.GetView<LanguageSelectionView>()?.ShowView();
}
