using Sorvanta.Engine.Localization;

namespace Sorvanta;

/// <summary>An unmanaged overlay with a message, shown while an SDK works; hidden by the plain hide.</summary>
public class SimpleLoadingView : View
{
    public LocalizedLabel? localizeStringEvent;
    public LocalizedString localizedStringDefault = new();
    public LocalizedString localizedStringGamesServiceSignIn = new();

    public override void ShowView() => ShowView(localizedStringDefault);

    public void ShowView(LocalizedString localizedString)
    {
        localizeStringEvent?.SetText(localizedString);
        managedByViewManager = false;
        base.ShowView();
    }
}
