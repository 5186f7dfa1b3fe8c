using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>A channel's row: its name in the player's language, and an on or an off mark.</summary>
public sealed class NotificationItemView : Component, IItemView
{
    public TextLabel? textName;
    public GameObject? goOn;
    public GameObject? goOff;
    public NotificationItemController? controller;

    public void Init(IItemController itemController)
    {
        controller = (NotificationItemController)itemController;
        if (textName is not null) textName.Text = controller.data?.GetShownName() ?? "";
        UpdateView();
        GameObject.SetActive(true);
    }

    public void UpdateView()
    {
        bool on = controller?.data?.IsEnabled() ?? false;
        goOn?.SetActive(on);
        goOff?.SetActive(!on);
    }

    public void OnClick() => controller?.OnToggle();
}
