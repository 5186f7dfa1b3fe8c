using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The settings entry that opens the channel list.</summary>
public sealed class LocalNotificationButtonView : Component
{
    public void OnClick() => LocalNotificationManager.Instance.view?.ShowView();
}
