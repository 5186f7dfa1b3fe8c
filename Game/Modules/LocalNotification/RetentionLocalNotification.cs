using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>A reminder that fires a fixed time after the player left the game; every return cancels it.</summary>
public sealed class RetentionLocalNotification : LocalNotificationBase
{
    public TimeDuration timeDuration = new();

    public override void SetSendData()
    {
        base.SetSendData();
        SetFireTime(timeDuration.GetTimeDurationInSeconds());
    }

    public override void Validate(AssetValidator v)
    {
        base.Validate(v);
        v.Require(timeDuration is not null && timeDuration.GetTimeDurationInSeconds() > 0, nameof(timeDuration), "must be a positive duration");
    }
}
