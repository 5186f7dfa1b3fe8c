using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Tells the player that new deals are in: fires when the period ends, plus a little.</summary>
public sealed class DailyDealsResetLocalNotification : PeriodResetLocalNotification
{
    protected override long? SecondsToPeriodEnd() =>
        DailyDealsSystem.InstanceOrNone is { IsAlive: true } dailyDealsSystem ? dailyDealsSystem.LocalNotification_GetViewData().newDealsIn : null;
}
