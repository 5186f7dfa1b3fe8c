using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>Tells the player that new deals are in: fires when the period ends, plus a little.</summary>
public sealed class DailyDealsResetLocalNotification : LocalNotificationBase
{
    public TimeDuration timeDurationExtra = new();

    public override void SetSendData()
    {
        base.SetSendData();
        if (!EngineObject.Alive(DailyDealsSystem.Instance))
        {
            doSend = false;
            return;
        }
        var viewData = DailyDealsSystem.Instance.LocalNotification_GetViewData();
        // A fire time beyond the notifications' range (a moved clock) holds at the limit.
        SetFireTime((int)Math.Clamp(viewData.newDealsIn + timeDurationExtra.GetTimeDurationInSeconds(), 0, int.MaxValue));
    }

    public override void Validate(AssetValidator v)
    {
        base.Validate(v);
        if (v.NotNull(timeDurationExtra, nameof(timeDurationExtra)))
            v.Require(timeDurationExtra.GetTimeDurationInSeconds() >= 0, nameof(timeDurationExtra), $"must not be negative (was {timeDurationExtra.GetText()})");
    }
}
