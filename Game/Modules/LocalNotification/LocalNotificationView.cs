namespace Sorvanta;

/// <summary>The channel list, opened from the settings.</summary>
public sealed class LocalNotificationView : AnimationView
{
    public NotificationItemList? itemList;

    public override void ShowView()
    {
        base.ShowView();
        if (itemList is null) return;
        itemList.Init(LocalNotificationManager.Instance.data.channels);
        // Rows made at an earlier show follow switches changed since (a restored save).
        foreach (var item in itemList.items) item.InitView();
    }
}
