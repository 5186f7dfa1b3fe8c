/*
 * Turns changes of the daily reward into listener calls through Notify, sent by DailyReward once
 * it has rebuilt the view data, with a claim or reset going out before the update that follows it.
 */
namespace Sorvanta;

/// <summary>The daily reward's listeners: the button, the popup, the menu badge and the harness's driver.</summary>
public sealed class DailyRewardEvent : TimedFeatureEvent<IDailyRewardListner, DailyRewardViewData>
{
    protected override void TellInit(IDailyRewardListner listner, DailyRewardViewData viewData) => listner.OnDailyRewardInit(viewData);

    public void NotifyOnDailyRewardClaimed(DayRewardData dayRewardData) => Notify((l, v) => l.OnDailyRewardClaimed(v, dayRewardData));

    public void NotifyOnDailyRewardReset() => Notify((l, v) => l.OnDailyRewardReset(v));

    public void NotifyOnDailyRewardUpdate() => Notify((l, v) => l.OnDailyRewardUpdate(v));

    /// <summary>
    /// Sent by ClaimReward_Simulation in place of the plain call; the popup leaves it unhandled, so
    /// its cards stay as they were.
    /// </summary>
    public void NotifyOnDailyRewardClaimed_Simulation(DayRewardData dayRewardData) => Notify((l, v) => l.OnDailyRewardClaimed_Simulation(v, dayRewardData));

    public void NotifyOnDailyRewardReset_Simulation() => Notify((l, v) => l.OnDailyRewardReset_Simulation(v));

    public void NotifyOnDailyRewardUpdate_Simulation() => Notify((l, v) => l.OnDailyRewardUpdate_Simulation(v));
}
