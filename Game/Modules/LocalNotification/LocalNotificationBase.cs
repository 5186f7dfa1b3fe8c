using System.Text.Json.Serialization;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Localization;

namespace Sorvanta;

/// <summary>
/// A notification the game schedules while it is not in front. Entries of
/// <see cref="LocalNotificationData.notifications"/>; each kind is a subclass named by its
/// <c>"$type"</c> in the data file.
/// <para>
/// Adding a kind: write the subclass in the feature's module, name it below with one
/// <c>[JsonDerivedType(typeof(MyLocalNotification), "My")]</c> line, and add its entry (with
/// <c>"$type": "My"</c>, its <c>channel</c>, texts and intent) to the notifications of
/// <see cref="LocalNotificationData.AssetName"/>; a channel of its own goes into the channels there.
/// </para>
/// <para>
/// Contract of <see cref="SetSendData"/>: it runs on the main thread immediately before every
/// scheduling, so the fire time is always computed from the state of that moment. An override calls
/// the base first (the channel switch into <see cref="doSend"/>), then sets the fire time from the
/// feature's state with <see cref="SetFireTime"/> and clears <see cref="doSend"/> when the
/// notification must not go out this time.
/// </para>
/// </summary>
[JsonPolymorphic]
[JsonDerivedType(typeof(RetentionLocalNotification), "Retention")]
[JsonDerivedType(typeof(DailyRewardLocalNotification), "DailyReward")]
[JsonDerivedType(typeof(DailyDealsResetLocalNotification), "DailyDealsReset")]
[JsonDerivedType(typeof(DailyDealClaimWarningLocalNotification), "DailyDealClaimWarning")]
[JsonDerivedType(typeof(DailyQuestResetLocalNotification), "DailyQuestReset")]
[JsonDerivedType(typeof(DailyQuestResetWarningLocalNotification), "DailyQuestResetWarning")]
public abstract class LocalNotificationBase : IValidatedAsset
{
    /// <summary>The <see cref="LocalNotificationChannel.channelId"/> of the notification's channel.</summary>
    public string channel = "";
    public LocalizedString localizedStringTitle = new();
    public LocalizedString localizedStringText = new();

    /// <summary>The notification's name: its group and the data it hands back when it launches the game.</summary>
    public string intent = "";

    /// <summary>The channel named by <see cref="channel"/>, linked when the data is loaded.</summary>
    [JsonIgnore]
    public LocalNotificationChannel? notificationChannelSO;

    [JsonIgnore]
    public bool doSend = true;

    /// <summary>The texts in the language of the last <see cref="CacheTitleAndText"/>.</summary>
    [JsonIgnore]
    public string title = "";

    [JsonIgnore]
    public string text = "";

    /// <summary>Seconds from the moment of scheduling.</summary>
    [JsonIgnore]
    public int fireAfterInSecond;

    public void Init() => CacheTitleAndText();

    public void OnLanguageChanged() => CacheTitleAndText();

    /// <summary>Sending follows the channel's switch; a notification without a channel is never sent.</summary>
    public virtual void SetSendData() => doSend = notificationChannelSO?.IsEnabled() ?? false;

    public virtual void CacheTitleAndText()
    {
        title = localizedStringTitle.GetLocalizedString();
        text = localizedStringText.GetLocalizedString();
    }

    protected void SetFireTime(int seconds) => fireAfterInSecond = seconds;

    public virtual void Validate(AssetValidator v)
    {
        v.NotEmpty(channel, nameof(channel));
        v.NotEmpty(localizedStringTitle?.key, $"{nameof(localizedStringTitle)}.key");
        v.NotEmpty(localizedStringText?.key, $"{nameof(localizedStringText)}.key");
        v.NotEmpty(intent, nameof(intent));
    }
}
