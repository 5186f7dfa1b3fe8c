using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// A seasonal pass (first scene, persistent, a start-up participant and clock listener). Won levels
/// add points, which its automation step moves into the pass's levels; each filled level makes its
/// two rewards claimable in the pass view, beside the season's intro reward. Once the period is
/// over the pass raises a claim warning and the season ends when nothing is left to claim. While a
/// season runs and is not over the own leaderboard row is royal. Main thread only.
/// </summary>
public sealed class RoyalPass : TimedFeature<RoyalPass, RoyalPassPlayerData, RoyalPassViewData>, ILevelTrackOwner, IRoyalStats, IRoyalPassPoints
{
    public RoyalPassData data = new();
    public readonly RoyalPassEvent m_event = new();

    /// <summary>The pass button, set while it is enabled; it plays the point animations.</summary>
    public RoyalPassButtonView? buttonView;

    public Action? action;
    public int claimRewardLevel;

    /// <summary>True while the automation step may still start a season: the button does nothing then and ticks skip the warning check.</summary>
    public bool isAutomationRunning = true;

    private readonly LevelTrackMover mover;

    private LevelManager? Levels => MainContext.Instance.levelManager;

    public RoyalPass() => mover = new LevelTrackMover(this);

    public override void Init()
    {
        LoadRecord();
        if (IsRunning() && Record.FitLevels(data.levels.Count))
        {
            Log.Warning($"The royal pass record did not match the pass's {data.levels.Count} levels; its level states were fitted to them for the current season.");
            playerData.Save();
        }
        GuardTimerAtStartUp(data.duration);
        m_event.Init(this);
        UpdateViewData();
    }

    protected override TickTimer2 GetTimer() => playerData.value.timer2;

    private RoyalPassPlayerData Record => playerData.value;

    ILevelTrackRecord ILevelTrackOwner.Record => Record;

    public bool IsRunning() => Record.timer2.isRunning;

    public bool IsOver() => Record.timer2.IsOver(Now);

    public bool IsCompleted() => Record.level > data.levels.Count;

    public bool IsFilling() => IsRunning() && !IsOver() && !IsCompleted();

    public bool IsRoyalStatsActive() => IsRunning() && !IsOver();

    /// <summary>Points of a won level; a completed season takes them but never moves them.</summary>
    public bool AddPointsToAdd(int pointsToAdd)
    {
        if (!IsRunning() || IsOver()) return false;
        if (pointsToAdd <= 0) return true;
        Record.pointsToAdd = LevelTrackStep.AddPending(Record.pointsToAdd, pointsToAdd);
        playerData.Save();
        return true;
    }

    public void Save()
    {
        playerData.Save();
        UpdateViewData();
    }

    public void UpdateViewData()
    {
        viewData.data = data;
        viewData.playerData = Record;
        viewData.isRunning = IsRunning();
        if (!viewData.isRunning) return;
        viewData.claimableCount = Record.GetClaimableCount();
        viewData.isCompleted = IsCompleted();
    }

    /// <summary>The pass button's click: the pass view, unless the automation step still runs.</summary>
    public void ShowView()
    {
        if (isAutomationRunning || !IsRunning()) return;
        ViewManager.Instance.GetView<RoyalPassView>()?.ShowView();
    }

    // --- the hub's first and last listener --------------------------------------------------------

    public override void StartSystem()
    {
        isAutomationRunning = true;
        CheckForWarningClaim(Now);
        UpdateViewData();
        base.StartSystem();
    }

    public override void OnClockUpdate(long tick)
    {
        if (!isAutomationRunning) CheckForWarningClaim(tick);
        m_event.NotifyOnRoyalPassUpdateTimer(Record.timer2.OverIn(tick));
    }

    public override void OnClockUpdate_Simulation(long tick) => OnClockUpdate(tick);

    // --- the automation step ----------------------------------------------------------------------

    public void CheckForAddPoints(bool playPointAddAnim, Action action) => mover.Move(playPointAddAnim, action);

    public void CheckForStartEvent(Action action)
    {
        this.action = action;
        if (CanStartEvent())
        {
            Record.Init(data.levels.Count);
            StartPeriod(Now, data.duration);
            Save();
            m_event.NotifyOnRoyalPassStart();
        }
        var next = this.action;
        this.action = null;
        isAutomationRunning = false;
        next?.Invoke();
    }

    public bool CanStartEvent() => !IsRunning() && data.levels.Count > 0 && (Levels?.levelData?.levelNo ?? Levels?.GetLevelProgress() ?? 0) >= data.unlockAt;

    // --- claims -----------------------------------------------------------------------------------

    /// <summary>Whether a season holds a reward to claim: claims outside one do nothing.</summary>
    private bool InSeason() => IsRunning();

    public bool CanClaimIntro() => InSeason() && !Record.introRewardClaimed;

    public bool CanClaim(int level, bool paid) =>
        InSeason() && level >= 1 && level <= Record.levels.Count && level <= data.levels.Count
        && (paid ? Record.GetLevelData(level).statePaid : Record.GetLevelData(level).stateFree) == RoyalPassRewardState.Claimable;

    public void ClaimRewardIntro(Vector3 fromPos)
    {
        if (!CanClaimIntro() || data.introReward is not { } reward || !reward.CanGive()) return;
        Record.introRewardClaimed = true;
        Save();
        reward.Give(fromPos);
        AfterClaim();
    }

    public void ClaimRewardFree(int level, Vector3 fromPos) => Claim(level, false, fromPos);

    public void ClaimRewardPaid(int level, Vector3 fromPos) => Claim(level, true, fromPos);

    private void Claim(int level, bool paid, Vector3 fromPos)
    {
        claimRewardLevel = level;
        if (!CanClaim(level, paid)) return;
        var levelData = data.GetLevelData(level);
        var reward = paid ? levelData.rewardDataPaid : levelData.rewardDataFree;
        if (reward is null || !reward.CanGive()) return;
        var states = Record.GetLevelData(level);
        if (paid) states.statePaid = RoyalPassRewardState.Claimed;
        else states.stateFree = RoyalPassRewardState.Claimed;
        Save();
        reward.Give(fromPos);
        AfterClaim();
    }

    private void AfterClaim()
    {
        m_event.NotifyOnRoyalPassRewardClaimed();
        CheckForEndEvent();
    }

    // --- the end ----------------------------------------------------------------------------------

    private void CheckForWarningClaim(long tick)
    {
        if (!IsRunning() || !Record.timer2.IsOver(tick) || Record.warningClaim) return;
        Record.warningClaim = true;
        Save();
        m_event.NotifyOnRoyalPassWarningClaim();
        CheckForEndEvent();
    }

    private void CheckForEndEvent()
    {
        if (!IsRunning() || !IsOver() || !Record.warningClaim || Record.GetClaimableCount() != 0) return;
        EndEvent();
    }

    private void EndEvent()
    {
        Record.timer2.StopTimer();
        Save();
        m_event.NotifyOnRoyalPassEnd();
    }

    /// <summary>Developer hook: ends the season at once.</summary>
    public void Test_EndEvent()
    {
        if (IsRunning()) EndEvent();
    }

    // --- what the mover asks ----------------------------------------------------------------------

    public int GetNeed(int level) => data.GetLevelData(level).pointsForNextLevel;

    public void OnLevelFilled(int level)
    {
        if (level < 1 || level > Record.levels.Count) return;
        var states = Record.GetLevelData(level);
        states.stateFree = RoyalPassRewardState.Claimable;
        states.statePaid = RoyalPassRewardState.Claimable;
    }

    private bool HasAnimator() => Alive(buttonView) && buttonView!.CanAnimate() && m_event.listners.Contains(buttonView);

    public bool PlayPointsArrive(int pointsToAdd, Action onPlayed)
    {
        if (!HasAnimator()) return false;
        m_event.NotifyPlayRoyalPassPointAddAnim(pointsToAdd, onPlayed);
        return true;
    }

    public bool PlayFill(LevelTrackStep step, Action onPlayed)
    {
        if (!HasAnimator()) return false;
        m_event.NotifyPlayRoyalPassPointFillAnim(step.from, step.to, data.GetLevelData(step.level), onPlayed);
        return true;
    }

    public void AfterLevelUp(LevelTrackStep step, Action next)
    {
        m_event.NotifyOnRoyalPassLevelUp();
        if (IsCompleted()) m_event.NotifyOnRoyalPassCompleted();
        next();
    }
}
