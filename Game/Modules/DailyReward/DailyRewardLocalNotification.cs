using System.Globalization;
using System.Text.Json.Serialization;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>
/// "The next day's reward is ready": scheduled only while a claimed day's wait runs, to fire when it
/// ends (plus a little extra); its title names the next day, so its pattern takes the day number.
/// </summary>
public sealed class DailyRewardLocalNotification : LocalNotificationBase
{
    public TimeDuration timeDurationExtra = new();

    /// <summary>The title's pattern in the language of the last caching; <see cref="title"/> holds it filled in.</summary>
    [JsonIgnore]
    public string cachedTitle = "";

    // The pattern is taken again at every caching, so a language change reaches the next scheduling.
    public override void CacheTitleAndText()
    {
        base.CacheTitleAndText();
        cachedTitle = title;
    }

    public override void SetSendData()
    {
        base.SetSendData();
        var reward = DailyReward.Instance;
        if (!EngineObject.Alive(reward))
        {
            doSend = false;
            return;
        }
        var viewData = reward.LocalNotification_GetViewData();
        // A reward that waits has nothing to announce.
        if (viewData.state == DailyRewardState.Claim || viewData.nextIn < 0)
        {
            doSend = false;
            return;
        }
        if (cachedTitle.Length == 0) cachedTitle = title;
        title = FormatTitle(reward.GetNextDay(viewData.day));
        // In 64 bits: a wait plus extra beyond the 32-bit range holds at its limit.
        SetFireTime((int)Math.Min(int.MaxValue, viewData.nextIn + timeDurationExtra.GetTimeDurationInSeconds()));
    }

    private string FormatTitle(int day)
    {
        var culture = World.Current.Localization.SelectedLocale?.Culture ?? CultureInfo.InvariantCulture;
        try
        {
            return string.Format(culture, cachedTitle, day);
        }
        catch (FormatException)
        {
            Log.Warning($"The daily reward notification's title \"{cachedTitle}\" is not a pattern for the day number; it is sent unfilled.");
            return cachedTitle;
        }
    }

    public override void Validate(AssetValidator v)
    {
        base.Validate(v);
        v.Require(timeDurationExtra is not null && timeDurationExtra.GetTimeDurationInSeconds() >= 0, nameof(timeDurationExtra), "must be a duration of zero or more");
    }
}
