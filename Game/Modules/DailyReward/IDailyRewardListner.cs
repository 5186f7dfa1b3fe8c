namespace Sorvanta;

/// <summary>
/// A listener of the daily reward, told with a copy of the view data: once when it registers, at a
/// claim, when the day advances and on every update; the <c>_Simulation</c> twins come from the
/// automatic-play harness, which changes the data without views. A claim and a new day are each
/// followed by an update, which carries the state: most listeners need only the update.
/// </summary>
public interface IDailyRewardListner
{
    void OnDailyRewardInit(DailyRewardViewData viewData);

    void OnDailyRewardClaimed(DailyRewardViewData viewData, DayRewardData dayRewardData) { }

    void OnDailyRewardReset(DailyRewardViewData viewData) { }

    void OnDailyRewardUpdate(DailyRewardViewData viewData);

    void OnDailyRewardClaimed_Simulation(DailyRewardViewData viewData, DayRewardData dayRewardData) { }

    void OnDailyRewardReset_Simulation(DailyRewardViewData viewData) { }

    void OnDailyRewardUpdate_Simulation(DailyRewardViewData viewData);
}
