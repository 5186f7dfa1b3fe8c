using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Tells the player that new deals are in: fires when the period ends, plus a little.</summary>
public sealed class DailyDealsResetLocalNotification : PeriodResetLocalNotification
{
    protected override long? SecondsToPeriodEnd() =>
        EngineObject.Alive(DailyDealsSystem.InstanceOrNone) ? DailyDealsSystem.Instance.LocalNotification_GetViewData().newDealsIn : null;
}
