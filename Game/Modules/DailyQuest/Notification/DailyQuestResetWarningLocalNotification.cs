using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>
/// Warns the player, a while before the quests reset, that some are still unclaimed; not sent once
/// every quest is claimed, nor when less than the warning time is left.
/// </summary>
public sealed class DailyQuestResetWarningLocalNotification : LocalNotificationBase
{
    public TimeDuration timeDurationWarningBefore = new();

    public override void SetSendData()
    {
        base.SetSendData();
        if (!EngineObject.Alive(DailyQuestSystem.InstanceOrNone))
        {
            doSend = false;
            return;
        }
        var viewData = DailyQuestSystem.Instance.LocalNotification_GetViewData();
        long warnBefore = timeDurationWarningBefore.GetTimeDurationInSeconds();
        if (viewData.countCompleted != viewData.countTotal && warnBefore < viewData.resetIn)
            SetFireTime((int)Math.Clamp(viewData.resetIn - warnBefore, 0, int.MaxValue));
        else doSend = false;
    }

    public override void Validate(AssetValidator v)
    {
        base.Validate(v);
        if (v.NotNull(timeDurationWarningBefore, nameof(timeDurationWarningBefore)))
            v.Require(timeDurationWarningBefore.GetTimeDurationInSeconds() > 0, nameof(timeDurationWarningBefore), $"must be a positive duration (was {timeDurationWarningBefore.GetText()})");
    }
}
