using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>One channel of the channel list; a click flips its switch, which counts from the next scheduling.</summary>
public sealed class NotificationItemController : Component, IItemController
{
    public NotificationItemView? view;
    public LocalNotificationChannel? data;

    public IItemView ItemView => view!;
    public IItemData ItemData => data!;

    public void Init(IItemData itemData)
    {
        data = (LocalNotificationChannel)itemData;
        InitView();
    }

    public void InitView() => view?.Init(this);

    public void OnToggle()
    {
        if (data is null) return;
        data.SetEnabled(!data.IsEnabled());
        view?.UpdateView();
    }
}
