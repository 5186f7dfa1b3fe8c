using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// A timed leaderboard against generated opponents (first scene, persistent, a start-up participant
/// and clock listener). Its automation step moves the points won into the own row and starts a new
/// event when the level has reached <see cref="UnlockLevelData.unlockAt"/> and none runs; the
/// opponents' points follow their curves over the period; once it is over the player claims the
/// reward of the final rank's tier, which ends it. Everything runs on the main thread.
/// </summary>
public sealed class LeaderboardEvent : TimedFeature<LeaderboardEvent, LeaderboardEventPlayerData, LeaderboardEventViewData>, ILeaderboardEventPoints
{
    /// <summary>The draws of new opponents' targets: four bands of distinct targets, and some who never score.</summary>
    public static readonly (int count, int min, int max)[] TargetBands = [(14, 1, 50), (14, 51, 100), (14, 101, 160), (7, 161, 230)];
    public const int ZeroTargets = 7;
    public const int TopRows = 10;

    public LeaderboardEventData data = new();
    public readonly LeaderboardEventEvent m_event = new();

    /// <summary>The event button, set while it is enabled; it plays the point animation.</summary>
    public LeaderboardEventButtonView? buttonView;

    /// <summary>The continuation of the running automation step; one at a time.</summary>
    public Action? action;

    /// <summary>True while an automation step may still move points or start an event: the button does nothing then.</summary>
    public bool isAutomationRunning = true;

    private LevelManager? Levels => MainContext.Instance.levelManager;

    public LeaderboardEvent() => viewData.rank = -1;

    public override void Init()
    {
        LoadRecord(r => r.GetProblem(data.progressionCurves.Length));
        GuardTimerAtStartUp(data.duration);
        m_event.Init(this);
        UpdateViewData();
    }

    protected override TickTimer2 GetTimer() => playerData.value.timer2;

    private LeaderboardEventPlayerData Record => playerData.value;

    public bool IsRunning() => Record.timer2.isRunning;

    public bool IsOver() => Record.timer2.IsOver(Now);

    private bool IsOver(long tick) => Record.timer2.IsOver(tick);

    /// <summary>Points of a won level for the running event, shown and applied by the next automation step.</summary>
    public bool AddPointsToAdd(int pointsToAdd)
    {
        if (!IsRunning() || IsOver()) return false;
        // Widened so that a long run of wins can not wrap the pending points.
        Record.pointsToAdd = (int)Math.Min(int.MaxValue, (long)Record.pointsToAdd + Math.Max(0, pointsToAdd));
        playerData.Save();
        return true;
    }

    // --- the hub's first and last listener --------------------------------------------------------

    public override void StartSystem()
    {
        isAutomationRunning = true;
        CheckForWarningClaim();
        UpdateViewData();
        base.StartSystem();
    }

    public override void OnClockUpdate(long tick)
    {
        if (!isAutomationRunning) CheckForWarningClaim(tick);
        m_event.NotifyOnLeaderboardEventUpdateTimer(Record.timer2.OverIn(tick));
    }

    public override void OnClockUpdate_Simulation(long tick) => OnClockUpdate(tick);

    // --- the automation step ----------------------------------------------------------------------

    /// <summary>The first half of the step: the opponents move on, then the pending points fly to the button and join the own row.</summary>
    public void CheckForAddPoints(Action action)
    {
        this.action = action;
        long now = Now;
        bool live = IsRunning() && !IsOver(now);
        if (live) AddPoints_Others(Record.timer2.GetNormalizedProgress(now));
        if (!live || Record.pointsToAdd <= 0)
        {
            CallAction();
            return;
        }
        bool played = false;
        void OnPlayed()
        {
            // Whoever calls it, and however often, the points join once and the step goes on once.
            if (played) return;
            played = true;
            ApplyPointsToAdd();
        }
        if (!HasPointAnimator())
        {
            // Nobody to play the flight (the button is hidden or missing): the points join at once.
            OnPlayed();
            return;
        }
        m_event.NotifyPlayLeaderboardEventPointAddAnim(Record.pointsToAdd, OnPlayed);
    }

    private bool HasPointAnimator() => buttonView is { IsActiveAndEnabled: true } b && m_event.listners.Contains(b);

    private void ApplyPointsToAdd()
    {
        var me = Record.playersData.Count > 0 ? Record.playersData[0] : null;
        if (me is null || !IsRunning())
        {
            CallAction();
            return;
        }
        int old = me.point;
        me.point = (int)Math.Min(int.MaxValue, (long)me.point + Record.pointsToAdd);
        Record.pointsToAdd = 0;
        playerData.Save();
        UpdateViewData();
        m_event.NotifyOnLeaderboardUpdatedDueToUpdatePointMe();
        if (old == 0)
        {
            Record.warningVisitView = true;
            playerData.Save();
            UpdateViewData();
            m_event.NotifyOnLeaderboardEventWarningVisitView();
        }
        CallAction();
    }

    /// <summary>The second half of the step: a new event when the level has reached the unlock level and none runs.</summary>
    public void CheckForStartEvent(Action action)
    {
        this.action = action;
        if (!CanStartEvent())
        {
            CallAction();
            isAutomationRunning = false;
            return;
        }
        StartEvent();
        m_event.NotifyOnLeaderboardEventStart();
        var view = ViewManager.Instance.GetView<LeaderboardEventStartView>();
        if (view is null)
        {
            CallAction();
            isAutomationRunning = false;
            return;
        }
        view.ShowView(false, () =>
        {
            CallAction();
            isAutomationRunning = false;
        });
    }

    public bool CanStartEvent() => !IsRunning() && (Levels?.levelData?.levelNo ?? Levels?.GetLevelProgress() ?? 0) >= data.unlockAt;

    /// <summary>A fresh record with its rows and a running period; saved.</summary>
    public void StartEvent()
    {
        Record.Init(data.players);
        StartPeriod(Now, data.duration);
        AddPlayersData();
        playerData.Save();
        UpdateViewData();
    }

    private void CallAction()
    {
        var next = action;
        action = null;
        next?.Invoke();
    }

    // --- rows and points --------------------------------------------------------------------------

    /// <summary>The own row, then the opponents: the ten highest targets go to the first ten drawn rows, royal rows first.</summary>
    public void AddPlayersData()
    {
        Record.playersData.Add(new LeaderboardEventPlayerData_PlayerData { id = PlayerDB.Instance.data.myId });
        int n = data.Opponents;
        var rows = PlayerDB.Instance.data.GetRandomRows(n);
        // OrderBy is stable: the random order stays within each group.
        rows = rows.OrderBy(r => r.isRoyal ? 0 : 1).ToList();
        rows.ShuffleFirst(TopRows);
        var targets = GetProgressionData(n).OrderByDescending(p => p.targetPoint).ToList();
        var others = new List<LeaderboardEventPlayerData_PlayerData>(rows.Count);
        for (int i = 0; i < rows.Count && i < targets.Count; i++)
        {
            others.Add(new LeaderboardEventPlayerData_PlayerData { id = rows[i].id, curveIndex = targets[i].curveIndex, targetPoint = targets[i].targetPoint });
        }
        others.Shuffle();
        Record.playersData.AddRange(others);
    }

    /// <summary>A shuffled pool of 56 targets, of which the first <paramref name="count"/>.</summary>
    public List<LeaderboardEventProgressionData> GetProgressionData(int count)
    {
        var pool = new List<LeaderboardEventProgressionData>(56);
        for (int i = 0; i < ZeroTargets; i++) pool.Add(new LeaderboardEventProgressionData(0, 0));
        int curves = data.progressionCurves.Length;
        foreach (var (bandCount, min, max) in TargetBands)
        {
            // Drawn without replacement, so the band's targets are distinct and the draw always ends.
            var band = Enumerable.Range(min, max - min + 1).ToList();
            for (int i = 0; i < bandCount; i++)
            {
                int j = Rng.Range(i, band.Count);
                (band[i], band[j]) = (band[j], band[i]);
                pool.Add(new LeaderboardEventProgressionData(Rng.Range(1, curves), band[i]));
            }
        }
        pool.Shuffle();
        return pool.Take(Math.Max(0, count)).ToList();
    }

    /// <summary>Every opponent at its curve's share of its target at progress <paramref name="t"/>; saves and tells the screens.</summary>
    public void AddPoints_Others(float t)
    {
        var rows = Record.playersData;
        for (int i = 1; i < rows.Count; i++) rows[i].point = GetOtherPlayerPoint(rows[i].curveIndex, rows[i].targetPoint, t);
        playerData.Save();
        UpdateViewData();
        m_event.NotifyOnLeaderboardUpdatedDueToUpdatePointOther();
    }

    /// <summary>The smallest whole number not below the curve's value at <paramref name="t"/> times the target.</summary>
    public int GetOtherPlayerPoint(int curveIndex, int targetPoint, float t)
    {
        var curves = data.progressionCurves;
        if (curveIndex < 0 || curveIndex >= curves.Length) return 0;
        return Math.Max(0, (int)MathF.Ceiling(curves[curveIndex].Evaluate(t) * targetPoint));
    }

    /// <summary>The rows by points, highest first; the own row (first in the record) ranks above equal opponents.</summary>
    public void UpdateViewData()
    {
        if (!IsRunning())
        {
            viewData = new LeaderboardEventViewData { isRunning = false, rank = -1 };
            return;
        }
        var sorted = Record.playersData.OrderByDescending(p => p.point).ToList();
        var me = Record.playersData.Count > 0 ? Record.playersData[0] : null;
        viewData = new LeaderboardEventViewData
        {
            isRunning = true,
            warningVisitView = Record.warningVisitView,
            warningClaim = Record.warningClaim,
            rank = me is null ? -1 : sorted.IndexOf(me) + 1,
            playersData = sorted,
        };
    }

    public int GetOwnPoints() => Record.playersData.Count > 0 ? Record.playersData[0].point : 0;

    // --- the end ----------------------------------------------------------------------------------

    public void CheckForWarningClaim() => CheckForWarningClaim(Now);

    /// <summary>Once the period is over: the claim warning, the visit warning cleared, the opponents at their targets.</summary>
    private void CheckForWarningClaim(long tick)
    {
        if (!IsRunning() || !IsOver(tick) || Record.warningClaim) return;
        Record.warningClaim = true;
        OnViewVisited();
        AddPoints_Others(1f);
        m_event.NotifyOnLeaderboardEventWarningClaim();
    }

    /// <summary>Whether the reward waits: the event ran out and its claim warning is up.</summary>
    public bool IsClaimable() => IsRunning() && IsOver() && Record.warningClaim;

    /// <summary>Pays the final rank's tier and ends the event; outside the claimable state, or when the reward can not be given now, nothing changes.</summary>
    public void ClaimReward(Vector3 fromPos)
    {
        if (!IsClaimable())
        {
            Log.Warning("The leaderboard reward was asked for while there is none to claim; nothing was given.");
            return;
        }
        UpdateViewData();
        var reward = data.GetRewardData(viewData.rank);
        if (!reward.CanGive()) return;
        reward.Give(fromPos);
        EndEvent();
    }

    public void EndEvent()
    {
        Record.timer2.StopTimer();
        playerData.Save();
        UpdateViewData();
        m_event.NotifyOnLeaderboardEventEnd();
    }

    /// <summary>Developer hook: ends the event at once.</summary>
    public void Test_EndEvent() => EndEvent();

    public void OnViewVisited()
    {
        if (!Record.warningVisitView) return;
        Record.warningVisitView = false;
        playerData.Save();
        UpdateViewData();
        m_event.NotifyOnLeaderboardEventViewVisited();
    }

    /// <summary>Whether the list should play the climb: improved, and from which rank (-1 when not improved).</summary>
    public void CheckForViewRankAnim(Action<bool, int> onChecked)
    {
        int old = Record.viewRank;
        int rank = viewData.rank;
        if (old != rank)
        {
            Record.viewRank = rank;
            playerData.Save();
        }
        bool improved = rank < old && rank > 0;
        onChecked(improved, improved ? old : -1);
    }

    /// <summary>The event button's click: the leaderboard once the player has points or a reward waits, else the intro.</summary>
    public void ShowView()
    {
        if (isAutomationRunning) return;
        if (!Alive(Internet.InstanceOrNone) || !Internet.Instance.IsOn())
        {
            var toasts = GameplayContext.InstanceOrNone?.toastView;
            toasts?.ShowView(toasts.toastNoInternet, ToastType.Negative);
            return;
        }
        if (GetOwnPoints() > 0 || Record.warningClaim) ViewManager.Instance.GetView<LeaderboardEventView>()?.ShowView();
        else ViewManager.Instance.GetView<LeaderboardEventStartView>()?.ShowView(false, null);
    }
}
