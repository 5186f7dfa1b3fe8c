using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// A timed progression track fed by merges (first scene, persistent, a start-up participant and
/// clock listener). Its automation step starts a track from the unlock level when none runs; every
/// merge adds points, which fill the levels one after another, each filled level paying its reward;
/// after the last level the track takes no more points; it ends at its period's end. A reward that
/// can not be given now (an egg on a full board) stays owed and is given at the next move or click.
/// Everything runs on the main thread.
/// </summary>
public sealed class ProgressionReward : TimedFeature<ProgressionReward, ProgressionRewardPlayerData, ProgressionRewardViewData>, ILevelTrackOwner
{
    public ProgressionRewardData data = new();
    public ProgressionRewardVariantDataList variantData = new();
    public readonly ProgressionRewardEvent m_event = new();
    public ProgressionRewardPointsAddMerge? pointsAddMerge;

    /// <summary>The track button, set while it is enabled; it plays the animations and is where rewards fly from.</summary>
    public ProgressionRewardButtonView? buttonView;

    /// <summary>The continuation of the start step, run when the start view has closed.</summary>
    public Action? action;

    /// <summary>True while the automation step may still start a track: the button does nothing then and ticks skip the end check.</summary>
    public bool isAutomationRunning = true;

    /// <summary>Where the points being moved come from (the last merge), for their flight; null for the board's middle.</summary>
    public Vector3? pointsFrom;

    private readonly LevelTrackMover mover;

    private LevelManager? Levels => MainContext.Instance.levelManager;

    public ProgressionReward() => mover = new LevelTrackMover(this);

    public override void Init()
    {
        variantData.SetVariant(ProgressionRewardVariantType.Merge);
        LoadRecord(r => r.GetProblem(data.levels.Count));
        variantData.SetVariant(Record.variantType);
        GuardTimerAtStartUp(data.duration);
        m_event.Init(this);
        UpdateViewData();
    }

    protected override TickTimer2 GetTimer() => playerData.value.timer2;

    private ProgressionRewardPlayerData Record => playerData.value;

    ILevelTrackRecord ILevelTrackOwner.Record => Record;

    public bool IsRunning() => Record.timer2.isRunning;

    public bool IsOver() => Record.timer2.IsOver(Now);

    public bool IsCompleted() => Record.level > data.levels.Count;

    public bool IsFilling() => IsRunning() && !IsOver() && !IsCompleted();

    public bool IsMoving => mover.IsMoving;

    /// <summary>Points of a merge; refused unless a track is filling.</summary>
    public bool AddPointsToAdd(int pointsToAdd)
    {
        if (!IsFilling()) return false;
        if (pointsToAdd <= 0) return true;
        Record.pointsToAdd = LevelTrackStep.AddPending(Record.pointsToAdd, pointsToAdd);
        Save();
        return true;
    }

    public void Save()
    {
        playerData.Save();
        UpdateViewData();
    }

    public void UpdateViewData()
    {
        if (!IsRunning())
        {
            viewData = default;
            return;
        }
        bool completed = IsCompleted();
        viewData = new ProgressionRewardViewData
        {
            isRunning = true,
            isOver = IsOver(),
            isCompleted = completed,
            currentPoint = completed ? 0 : Record.points,
            levelData = completed ? null : data.GetLevelData(Record.level),
        };
    }

    // --- the hub's first and last listener --------------------------------------------------------

    public override void StartSystem()
    {
        isAutomationRunning = true;
        CheckForEndEvent(Now);
        UpdateViewData();
        base.StartSystem();
    }

    public override void OnClockUpdate(long tick)
    {
        if (!isAutomationRunning) CheckForEndEvent(tick);
        m_event.NotifyOnProgressionRewardUpdateTimer(Record.timer2.OverIn(tick));
    }

    public override void OnClockUpdate_Simulation(long tick) => OnClockUpdate(tick);

    private void CheckForEndEvent(long tick)
    {
        if (!IsRunning() || !Record.timer2.IsOver(tick)) return;
        EndEvent();
    }

    private void EndEvent()
    {
        Record.timer2.StopTimer();
        Save();
        m_event.NotifyOnProgressionRewardEnd();
    }

    /// <summary>Developer hook: ends the track at once.</summary>
    public void Test_EndEvent()
    {
        if (IsRunning()) EndEvent();
    }

    // --- the automation step ----------------------------------------------------------------------

    /// <summary>Owed rewards first, then the pending points into the track; <paramref name="action"/> runs once when they are in.</summary>
    public void CheckForAddPoints(bool playHitAnim, Action action)
    {
        GiveOwedRewards(GetRewardPos());
        mover.Move(playHitAnim, action);
    }

    /// <summary>A new track from the unlock level when none runs; <paramref name="action"/> runs once its start view has closed.</summary>
    public void CheckForStartEvent(Action action)
    {
        this.action = action;
        if (!CanStartEvent())
        {
            EndStartStep();
            return;
        }
        StartEvent();
        m_event.NotifyOnProgressionRewardStart(data.GetLevelData(1));
        var view = ViewManager.Instance.GetView<ProgressionRewardStartView>();
        if (view is null) EndStartStep();
        else view.ShowView(EndStartStep);
    }

    private void EndStartStep()
    {
        var next = action;
        action = null;
        isAutomationRunning = false;
        next?.Invoke();
    }

    public bool CanStartEvent() => !IsRunning() && data.levels.Count > 0 && (Levels?.levelData?.levelNo ?? Levels?.GetLevelProgress() ?? 0) >= data.unlockAt;

    /// <summary>A fresh track at level 1 with 0 points and a running period; saved.</summary>
    public void StartEvent()
    {
        Record.ResetData();
        Record.variantType = ProgressionRewardVariantType.Merge;
        variantData.SetVariant(Record.variantType);
        StartPeriod(Now, data.duration);
        Save();
    }

    // --- rewards ----------------------------------------------------------------------------------

    /// <summary>The owed rewards in order, until one can not be given now (it says why, e.g. the egg's no-space toast); true when none is left owed.</summary>
    public bool GiveOwedRewards(Vector3 fromPos)
    {
        var owed = Record.rewardLevels;
        while (owed.Count > 0)
        {
            int level = owed[0];
            var reward = level >= 1 && level <= data.levels.Count ? data.GetLevelData(level).rewardData : null;
            if (reward is not null && !reward.CanGive()) return false;
            owed.RemoveAt(0);
            Save();
            reward?.Give(fromPos);
        }
        return true;
    }

    public bool HasOwedRewards() => Record.rewardLevels.Count > 0;

    /// <summary>Where given rewards fly from: the button's anchor, else the merge screen's middle.</summary>
    public Vector3 GetRewardPos()
    {
        if (Alive(buttonView) && buttonView!.IsActiveAndEnabled) return buttonView.GetRewardPos();
        var screen = GameplayContext.InstanceOrNone?.gameplayModeManager?.mergeGameplayMode.view;
        return Alive(screen) ? screen!.Transform.GetWorldPos() : Vector3.Zero;
    }

    /// <summary>The track button's click: owed rewards first; then the track view once points were won, else the intro.</summary>
    public void ShowView()
    {
        if (isAutomationRunning) return;
        if (HasOwedRewards())
        {
            GiveOwedRewards(GetRewardPos());
            return;
        }
        if (!IsRunning()) return;
        if (Record.level != 1 || Record.points != 0) ViewManager.Instance.GetView<ProgressionRewardView>()?.ShowView();
        else ViewManager.Instance.GetView<ProgressionRewardStartView>()?.ShowView();
    }

    // --- what the mover asks ----------------------------------------------------------------------

    public int GetNeed(int level) => data.GetLevelData(level).pointsForNextLevel;

    public void OnLevelFilled(int level) => Record.rewardLevels.Add(level);

    private bool HasAnimator() => Alive(buttonView) && buttonView!.CanAnimate() && m_event.listners.Contains(buttonView);

    public bool PlayPointsArrive(int pointsToAdd, Action onPlayed)
    {
        if (!HasAnimator()) return false;
        m_event.NotifyPlayProgressionRewardPointHitAnim(pointsToAdd, onPlayed);
        return true;
    }

    public bool PlayFill(LevelTrackStep step, Action onPlayed)
    {
        if (!HasAnimator()) return false;
        m_event.NotifyPlayProgressionRewardPointFillAnim(step.from, step.to, data.GetLevelData(step.level), onPlayed);
        return true;
    }

    public void AfterLevelUp(LevelTrackStep step, Action next)
    {
        m_event.NotifyOnProgressionRewardGiveAnimStart();
        GiveOwedRewards(GetRewardPos());
        if (IsCompleted())
        {
            m_event.NotifyOnProgressionRewardCompleted();
            next();
            return;
        }
        var levelData = data.GetLevelData(Record.level);
        if (HasAnimator()) m_event.NotifyPlayProgressionRewardRewardIntroAnim(levelData, next);
        else next();
    }
}
