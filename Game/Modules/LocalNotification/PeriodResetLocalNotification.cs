using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>
/// Tells the player that a timed feature's new period has begun: fires when the period ends, plus a
/// little extra. A feature derives it and says how long its period still runs.
/// </summary>
public abstract class PeriodResetLocalNotification : LocalNotificationBase
{
    public TimeDuration timeDurationExtra = new();

    /// <summary>Seconds until the feature's period ends; none when the feature is not there.</summary>
    protected abstract long? SecondsToPeriodEnd();

    public override void SetSendData()
    {
        base.SetSendData();
        if (SecondsToPeriodEnd() is not { } left)
        {
            doSend = false;
            return;
        }
        // A fire time beyond the notifications' range (a moved clock) holds at the limit.
        SetFireTime((int)Math.Clamp(left + timeDurationExtra.GetTimeDurationInSeconds(), 0, int.MaxValue));
    }

    public override void Validate(AssetValidator v)
    {
        base.Validate(v);
        if (v.NotNull(timeDurationExtra, nameof(timeDurationExtra)))
            v.Require(timeDurationExtra.GetTimeDurationInSeconds() >= 0, nameof(timeDurationExtra), $"must not be negative (was {timeDurationExtra.GetText()})");
    }
}
