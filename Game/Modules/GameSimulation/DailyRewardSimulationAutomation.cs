/*
 * Plays one daily-reward step of a harness run: a claim if one is possible, then the report that
 * the step is done. The step itself logs nothing; log lines come from the event callbacks, so the
 * listener must be added before the step runs for its claim to be logged.
 */
using System.Globalization;

namespace Sorvanta;

/// <summary>Claims the day's reward when it can be claimed, and logs the claims and new days.</summary>
public sealed class DailyRewardSimulationAutomation : Automation, IDailyRewardListner
{
    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        var reward = DailyReward.Instance;
        if (reward.CanClaimReward()) reward.ClaimReward_Simulation();
        // Reached with or without a claim, so a day already claimed still ends the step.
        OnAutomated();
    }

    public void OnDailyRewardInit(DailyRewardViewData viewData) { }

    public void OnDailyRewardUpdate(DailyRewardViewData viewData) { }

    /// <summary>
    /// The invariant culture keeps the day number's format the same on every machine.
    /// </summary>
    public void OnDailyRewardClaimed_Simulation(DailyRewardViewData viewData, DayRewardData dayRewardData) =>
        GameSimulation.Instance.logger.Log("DailyReward", string.Format(CultureInfo.InvariantCulture, "Day {0} reward claimed", dayRewardData.day));

    public void OnDailyRewardReset_Simulation(DailyRewardViewData viewData) => GameSimulation.Instance.logger.Log("DailyReward", "Daily reward reset");

    public void OnDailyRewardUpdate_Simulation(DailyRewardViewData viewData) { }

    public void DailyRewardEvent_AddListner() => DailyReward.Instance.dailyRewardEvent.AddListner(this);

    public void DailyRewardEvent_RemoveListner() => DailyReward.Instance.dailyRewardEvent.RemoveListner(this);
}
