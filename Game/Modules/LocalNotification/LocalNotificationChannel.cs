using System.Text.Json.Serialization;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Localization;

namespace Sorvanta;

/// <summary>
/// A channel the player can switch off in the channel list. The switch is kept in the preferences
/// under <see cref="PrefsKeyIsEnabled"/>: 1 on, 0 off; a channel never switched counts as on.
/// </summary>
public sealed class LocalNotificationChannel : IItemData, IValidatedAsset
{
    public const string PrefsKeyPrefix = "PrefsNoti";

    public string channelId = "";
    public string channelName = "";
    public string channelDescription = "";

    /// <summary>The name the channel list shows, in the player's language; <see cref="channelName"/> when it has no key.</summary>
    public LocalizedString localizedStringName = new();

    [JsonIgnore]
    public string PrefsKeyIsEnabled => PrefsKeyPrefix + channelId;

    public string GetShownName() => localizedStringName is { IsEmpty: false } name ? name.GetLocalizedString() : channelName;

    public bool IsEnabled() => World.Current.Prefs.GetInt(PrefsKeyIsEnabled, 1) != 0;

    /// <summary>Written through at once: the switch must survive a game that is closed right after it.</summary>
    public void SetEnabled(bool enabled)
    {
        var world = World.Current;
        world.Prefs.SetInt(PrefsKeyIsEnabled, enabled ? 1 : 0);
        world.RequestCommit();
        world.CommitNow();
    }

    public void Validate(AssetValidator v)
    {
        v.NotEmpty(channelId, nameof(channelId));
        v.NotEmpty(channelName, nameof(channelName));
    }
}
