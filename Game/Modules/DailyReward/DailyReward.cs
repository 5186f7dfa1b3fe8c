using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The daily reward: a cycle of day rewards. The current day's reward can be claimed once; the claim
/// starts a wait that ends at a local midnight, and the first clock step after it makes the next
/// day's reward claimable, wrapping after the last day. Missed days cost nothing: the day moves on
/// only after a claim, by one step however long the player was away.
/// </summary>
/// <remarks>The clock is listened to only while the event has listeners; the notification asks for the state itself.</remarks>
public sealed class DailyReward : TimedFeature<DailyReward, DailyRewardPlayerData, DailyRewardViewData>, IDailyRewardBadgeFeed
{
    public DailyRewardData data = new();
    public DailyRewardEvent dailyRewardEvent = new();
    public DailyRewardAnalytics? analytics;

    /// <summary>The intro pop-up has run in this run of the game.</summary>
    public bool isAutomationSuccess;

    /// <summary>The last clock step advanced the day.</summary>
    public bool isReset;

    /// <summary>The last clock step refreshed the view data.</summary>
    public bool isViewDataUpdated;

    public override void Init()
    {
        data.Init();
        LoadRecord();
        FitDayToCycle();
        GuardTimerAtStartUp(data.timeDurationNextReward);
        dailyRewardEvent.Init(this);
        UpdateViewData(Now);
    }

    protected override TickTimer2 GetTimer() => playerData.value.timerNextReward2;

    public bool IsUnlocked() => MainContext.Instance.levelManager?.GetLevelProgress() >= data.unlockAt;

    public void ShowUnlockAtToast()
    {
        var toast = GameplayContext.InstanceOrNone?.toastView;
        if (toast is not null) toast.ShowView(toast.GetToastUnlockAt(data.unlockAt), ToastType.Neutral);
    }

    public DailyRewardViewData GetDailyRewardViewData() => viewData;

    public DayRewardData? GetDayRewardData() => data.GetDayRewardData(playerData.value.day);

    /// <summary>The day after <paramref name="day"/> in the cycle: the last day is followed by day 1.</summary>
    public int GetNextDay(int day)
    {
        int n = data.GetDayCount();
        return n < 1 ? 1 : day % n + 1;
    }

    public bool CanClaimReward() =>
        playerData.value.state == DailyRewardState.Claim && GetDayRewardData()?.rewardData?.CanGive() == true;

    /// <summary>
    /// Pays the current day's reward from <paramref name="fromPos"/> and starts the wait. Tests
    /// <see cref="CanClaimReward"/> itself, so a second claim (a double tap, a stale button) pays
    /// nothing; returns whether it paid.
    /// </summary>
    public bool ClaimReward(Vector3 fromPos)
    {
        if (!CanClaimReward()) return false;
        var day = GetDayRewardData()!;
        day.rewardData!.Give(fromPos);
        ClaimReward_Data(day);
        dailyRewardEvent.NotifyOnDailyRewardClaimed(day);
        dailyRewardEvent.NotifyOnDailyRewardUpdate();
        return true;
    }

    /// <summary>The harness's claim: the same change, the reward given without presentation.</summary>
    public bool ClaimReward_Simulation()
    {
        if (!CanClaimReward()) return false;
        var day = GetDayRewardData()!;
        day.rewardData!.Give_Simulation();
        ClaimReward_Data(day);
        dailyRewardEvent.NotifyOnDailyRewardClaimed_Simulation(day);
        dailyRewardEvent.NotifyOnDailyRewardUpdate_Simulation();
        return true;
    }

    // The day stays: after a claim the view data shows the claimed day as claimed.
    private void ClaimReward_Data(DayRewardData day)
    {
        long now = Now;
        var record = playerData.value;
        record.state = DailyRewardState.Claimed;
        StartPeriod(now, data.timeDurationNextReward);
        playerData.Save();
        analytics?.LogDailyRewardClaimed(record.day);
        UpdateViewData(now);
    }

    public override void OnClockUpdate(long tick)
    {
        ClockStep(tick);
        if (isReset) dailyRewardEvent.NotifyOnDailyRewardReset();
        if (isViewDataUpdated) dailyRewardEvent.NotifyOnDailyRewardUpdate();
    }

    public override void OnClockUpdate_Simulation(long tick)
    {
        ClockStep(tick);
        if (isReset) dailyRewardEvent.NotifyOnDailyRewardReset_Simulation();
        if (isViewDataUpdated) dailyRewardEvent.NotifyOnDailyRewardUpdate_Simulation();
    }

    /// <summary>For the notification: the state as of now, the wait's end tested first.</summary>
    public DailyRewardViewData LocalNotification_GetViewData()
    {
        OnClockUpdate(Now);
        return viewData;
    }

    // While a reward waits nothing moves, so nothing is refreshed or told.
    private void ClockStep(long tick)
    {
        isReset = false;
        isViewDataUpdated = false;
        var record = playerData.value;
        if (record.state == DailyRewardState.Claim) return;
        var timer = record.timerNextReward2;
        if (timer.IsOver(tick))
        {
            record.state = DailyRewardState.Claim;
            timer.StopTimer();
            record.day = GetNextDay(record.day);
            playerData.Save();
            isReset = true;
        }
        UpdateViewData(tick);
        isViewDataUpdated = true;
    }

    private void UpdateViewData(long tick)
    {
        var record = playerData.value;
        var timer = record.timerNextReward2;
        viewData = new DailyRewardViewData
        {
            state = record.state,
            day = record.day,
            nextIn = timer.IsRunning() ? timer.OverIn(tick) : -1,
        };
    }

    /// <summary>
    /// A stored day outside the cycle (the day list was shortened since) starts the cycle again at
    /// day 1, state and wait kept; the stored text is kept aside with one warning.
    /// </summary>
    private void FitDayToCycle()
    {
        var record = playerData.value;
        int n = data.GetDayCount();
        if (n < 1)
        {
            Log.Error($"The daily reward has no days in '{DailyRewardData.AssetName}'; nothing can be claimed.");
            return;
        }
        if (record.day >= 1 && record.day <= n) return;
        playerData.KeepAside($"its day {record.day} is outside the cycle of days 1 to {n}", "day 1 is used");
        record.day = 1;
        playerData.Save();
    }

    void IDailyRewardBadgeFeed.AddListner(IDailyRewardListner listener) => dailyRewardEvent.AddListner(listener);

    void IDailyRewardBadgeFeed.RemoveListner(IDailyRewardListner listener) => dailyRewardEvent.RemoveListner(listener);
}
