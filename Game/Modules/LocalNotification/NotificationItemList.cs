namespace Sorvanta;

/// <summary>The rows of the channel list, one per channel.</summary>
public sealed class NotificationItemList : ItemList<LocalNotificationChannel, NotificationItemView, NotificationItemController>;
