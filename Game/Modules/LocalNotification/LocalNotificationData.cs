using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>
/// The channels and the notifications, both in the order the designer set: channels are registered
/// and notifications scheduled in this order. A notification names its channel by id; the link is
/// made when the data is loaded (and again by <see cref="Init"/> for data built in code). How a
/// feature adds a notification kind is told on <see cref="LocalNotificationBase"/>.
/// </summary>
public sealed class LocalNotificationData : IValidatedAsset
{
    public const string AssetName = "LocalNotification/LocalNotificationData";

    public List<LocalNotificationChannel> channels = [];
    public List<LocalNotificationBase> notifications = [];

    /// <summary>Start-up: links the channels and caches every text in the current language.</summary>
    public void Init()
    {
        LinkChannels();
        foreach (var n in notifications) n.Init();
    }

    /// <summary>After a language change: the next scheduling uses the new texts.</summary>
    public void OnLanguageChanged()
    {
        foreach (var n in notifications) n.OnLanguageChanged();
    }

    public LocalNotificationChannel? GetChannel(string channelId) => channels.Find(c => c.channelId == channelId);

    private void LinkChannels()
    {
        foreach (var n in notifications) n.notificationChannelSO = GetChannel(n.channel);
    }

    public void Validate(AssetValidator v)
    {
        v.ValidateEach(channels, nameof(channels));
        v.ValidateEach(notifications, nameof(notifications));
        if (v.HasProblems) return;
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < channels.Count; i++)
            v.Require(ids.Add(channels[i].channelId), $"{nameof(channels)}[{i}].{nameof(LocalNotificationChannel.channelId)}", $"\"{channels[i].channelId}\" is given to another channel before it");
        var intents = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < notifications.Count; i++)
        {
            var n = notifications[i];
            v.Require(ids.Contains(n.channel), $"{nameof(notifications)}[{i}].{nameof(LocalNotificationBase.channel)}", $"\"{n.channel}\" is not one of the channels ({string.Join(", ", ids)})");
            v.Require(intents.Add(n.intent), $"{nameof(notifications)}[{i}].{nameof(LocalNotificationBase.intent)}", $"\"{n.intent}\" is the intent of another notification before it");
        }
        LinkChannels();
    }
}
