using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Tells the player that a new set of quests is in: fires when the period ends, plus a little.</summary>
public sealed class DailyQuestResetLocalNotification : PeriodResetLocalNotification
{
    protected override long? SecondsToPeriodEnd() =>
        DailyQuestSystem.InstanceOrNone is { IsAlive: true } dailyQuestSystem ? dailyQuestSystem.LocalNotification_GetViewData().resetIn : null;
}
