using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>An unmanaged overlay with a message, shown while an SDK works; hidden by the plain hide.</summary>
public class SimpleLoadingView : View
{
    // Connection point: these become the localized text component and localized strings when localization lands.
    public TextLabel? localizeStringEvent;
    public string localizedStringDefault = "";
    public string localizedStringGamesServiceSignIn = "";

    public override void ShowView() => ShowView(localizedStringDefault);

    public void ShowView(string localizedString)
    {
        if (localizeStringEvent is not null) localizeStringEvent.Text = localizedString;
        managedByViewManager = false;
        base.ShowView();
    }
}
