using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using System.Text.Json.Serialization;

namespace Sorvanta;

/// <summary>
/// Reminds the player of one deal shortly before the period ends; not sent once that deal is
/// claimed, nor when less than the warning time is left.
/// </summary>
public sealed class DailyDealClaimWarningLocalNotification : LocalNotificationBase
{
    /// <summary>The <see cref="DailyDealData.id"/> of the deal it watches.</summary>
    public int dealId;

    public TimeDuration timeDurationWarningBefore = new();

    /// <summary>The watched deal, looked up in the deals list at each scheduling.</summary>
    [JsonIgnore]
    public DailyDealData? dailyDealData;

    private bool missingReported;

    public override void SetSendData()
    {
        base.SetSendData();
        var deals = DailyDealsSystem.Instance;
        if (!EngineObject.Alive(deals))
        {
            doSend = false;
            return;
        }
        var viewData = deals.LocalNotification_GetViewData();
        dailyDealData = deals.data.listData.Find(d => d.id == dealId);
        if (dailyDealData is null)
        {
            if (!missingReported) Log.Warning($"The claim warning '{intent}' watches deal {dealId}, which is not in the deals list; it is not sent.");
            missingReported = true;
            doSend = false;
            return;
        }
        long warnBefore = timeDurationWarningBefore.GetTimeDurationInSeconds();
        if (dailyDealData.GetPlayerData() is { isClaimed: false } && warnBefore < viewData.newDealsIn)
            SetFireTime((int)Math.Clamp(viewData.newDealsIn - warnBefore, 0, int.MaxValue));
        else doSend = false;
    }

    public override void Validate(AssetValidator v)
    {
        base.Validate(v);
        v.Require(dealId >= 1, nameof(dealId), $"must name a deal by its id, 1 or more (was {dealId})");
        if (v.NotNull(timeDurationWarningBefore, nameof(timeDurationWarningBefore)))
            v.Require(timeDurationWarningBefore.GetTimeDurationInSeconds() > 0, nameof(timeDurationWarningBefore), $"must be a positive duration (was {timeDurationWarningBefore.GetText()})");
    }
}
