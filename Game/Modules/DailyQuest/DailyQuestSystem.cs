using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The daily quests: each period (one local day in the shipped data) a set of one quest per slot,
/// drawn from the pool, that play advances and that each pay their slot's reward when claimed.
/// Persistent; start-up participant; listens to the clock while its event has listeners, so the
/// end of a period is seen on the first tick while someone listens. Progress is taken at once in
/// <see cref="DailyQuestSystemState.Active"/> and buffered per quest while asleep (during fights).
/// </summary>
public sealed class DailyQuestSystem : TimedFeature<DailyQuestSystem, DailyQuestSystemPlayerData, DailyQuestViewData>,
    IDailyQuestLink, IAdQuestProgress, IDailyQuestBadgeFeed, ILevelQuestProgress
{
    /// <summary>The editor-set start value; every gameplay mode sets its own when it activates.</summary>
    public DailyQuestSystemState state;
    public DailyQuestSystemData data = new();
    public DailyQuestEvent dailyQuestEvent = new();
    public DailyQuestAnalytics? analytics;

    /// <summary>The intro pop-up has run since the game started.</summary>
    public bool isAutomationSuccess;

    /// <summary>The current set in slot order, parallel to the record's list.</summary>
    public List<DailyQuestData> activeQuests = [];

    /// <summary>The last clock step started a new set.</summary>
    public bool isReset;

    private DailyQuestSystemPlayerData Record => playerData.value;

    public override void Init()
    {
        LoadRecord(FitsData);
        GuardTimerAtStartUp(data.timeDurationReset);
        data.Init();
        bool drawn = !Record.timerNextQuest2.IsRunning();
        if (drawn) SetPlayerData(Now);
        EnableActiveQuests();
        viewData.Init(activeQuests.Count);
        dailyQuestEvent.Init(this);
        if (drawn) analytics?.LogDailyQuestProgress(0);
    }

    protected override TickTimer2 GetTimer() => Record.timerNextQuest2;

    public bool IsUnlocked() => MainContext.Instance.levelManager?.GetLevelProgress() >= data.unlockAt;

    public void ShowUnlockAtToast()
    {
        var toasts = GameplayContext.InstanceOrNone?.toastView;
        if (Alive(toasts)) toasts!.ShowView(toasts.GetToastUnlockAt(data.unlockAt), ToastType.Neutral);
    }

    public DailyQuestSystemState GetState() => state;

    /// <summary>Waking applies what was buffered, quest by quest in slot order, with one save at the end.</summary>
    public void SetState(DailyQuestSystemState state)
    {
        this.state = state;
        if (state == DailyQuestSystemState.Sleep) return;
        playerData.SetActiveOptimization(true);
        foreach (var quest in activeQuests.ToArray())
        {
            int cold = quest.GetColdProgress();
            if (cold <= 0) continue;
            AddProgress(quest, cold);
            quest.ResetColdProgress();
        }
        playerData.SetActiveOptimization(false);
    }

    public void AddProgress(DailyQuestData quest, int n) => AddProgress(quest, n, simulation: false);

    public void AddProgress_Simulation(DailyQuestData quest, int n) => AddProgress(quest, n, simulation: true);

    public bool CanClaimReward(DailyQuestData quest) =>
        quest.IsQuestEnable() && quest.GetPlayerData()?.state == DailyQuestState.AvailableForClaim && quest.GetRewardData()?.CanGive() == true;

    /// <summary>Pays the quest's reward from <paramref name="fromPos"/>; a quest that is not claimable (again) pays nothing. True when it paid.</summary>
    public bool ClaimReward(DailyQuestData quest, Vector3 fromPos)
    {
        if (!CanClaimReward(quest)) return false;
        quest.GetRewardData()!.Give(fromPos);
        ClaimReward_Data(quest);
        dailyQuestEvent.NotifyOnDailyQuestUpdate_ClaimReward(quest);
        dailyQuestEvent.NotifyOnDailyQuestUpdate();
        return true;
    }

    public bool ClaimReward_Simulation(DailyQuestData quest, RewardView? rewardView)
    {
        if (!CanClaimReward(quest)) return false;
        quest.GetRewardData()!.Give_Simulation();
        ClaimReward_Data(quest);
        dailyQuestEvent.NotifyOnDailyQuestUpdate_ClaimReward_Simulation(quest);
        dailyQuestEvent.NotifyOnDailyQuestUpdate_Simulation();
        return true;
    }

    /// <summary>Unlocked, and a new set has not been looked at yet.</summary>
    public bool ShowWarning() => IsUnlocked() && Record.warning;

    public void OnVisited()
    {
        if (!ShowWarning()) return;
        Record.warning = false;
        playerData.Save();
    }

    public void ViewData_OnViewAnimationPlayed() => viewData.OnViewAnimationPlayed();

    /// <summary>For the notifications: the view data after a clock step, which may start a new set first.</summary>
    public DailyQuestViewData LocalNotification_GetViewData()
    {
        OnClockUpdate(Now);
        return GetViewData();
    }

    public override void OnClockUpdate(long tick)
    {
        ClockStep(tick);
        if (isReset) dailyQuestEvent.NotifyOnDailyQuestUpdate_Reset();
        dailyQuestEvent.NotifyOnDailyQuestUpdate();
    }

    public override void OnClockUpdate_Simulation(long tick)
    {
        ClockStep(tick);
        if (isReset) dailyQuestEvent.NotifyOnDailyQuestUpdate_Reset_Simulation();
        dailyQuestEvent.NotifyOnDailyQuestUpdate_Simulation();
    }

    /// <summary>"Quest" and the id with at least two digits.</summary>
    public static string GetAnalyticsName(int id) => "Quest" + id.ToString(DailyQuestAnalytics.FormatDailyQuestid, System.Globalization.CultureInfo.InvariantCulture);

    // --- progress from play ---------------------------------------------------------------------

    void IDailyQuestLink.CreatureKilled(CreatureCatagory catagory) =>
        AddProgressOfKind(data.questKillQuelm, catagory, data.questKillMeleeQuelm, data.questKillRangeQuelm);

    void IDailyQuestLink.CreaturesMerged(CreatureCatagory catagory) =>
        AddProgressOfKind(data.questMergeQuelm, catagory, data.questMergeMeleeQuelm, data.questMergeRangeQuelm);

    void IDailyQuestLink.CreatureBought(CreatureCatagory catagory) =>
        AddProgressOfKind(data.questAddQuelm, catagory, data.questAddMeleeQuelm, data.questAddRangeQuelm);

    void IAdQuestProgress.AddProgressAd() => AddProgressOfKind(data.questAd);

    void ILevelQuestProgress.AddProgressPlayLevel() => AddProgressOfKind(data.questPlayLevel);

    void ILevelQuestProgress.AddProgressWinLevel() => AddProgressOfKind(data.questWinLevel);

    void IDailyQuestBadgeFeed.AddListner(IDailyQuestListner listener) => dailyQuestEvent.AddListner(listener);

    void IDailyQuestBadgeFeed.RemoveListner(IDailyQuestListner listener) => dailyQuestEvent.RemoveListner(listener);

    private void AddProgressOfKind(int general, CreatureCatagory catagory, int melee, int range)
    {
        AddProgressOfKind(general);
        if (catagory == CreatureCatagory.Melee) AddProgressOfKind(melee);
        else if (catagory == CreatureCatagory.Range) AddProgressOfKind(range);
    }

    /// <summary>
    /// One step for the kind of the pool quest <paramref name="id"/>. The pool may hold several quests
    /// of a kind (with other targets or slots): the step goes to the ones of the current set, so
    /// whichever was drawn advances.
    /// </summary>
    private void AddProgressOfKind(int id)
    {
        var kind = data.GetDailyQuestData(id)?.GetType();
        if (kind is null) return;
        foreach (var quest in activeQuests.ToArray())
        {
            if (quest.GetType() == kind) AddProgress(quest, 1);
        }
    }

    private void AddProgress(DailyQuestData quest, int n, bool simulation)
    {
        if (!IsUnlocked() || n <= 0) return;
        var (changed, reached) = AddProgress_Data(quest, n);
        // The complete-all quest of the current set counts every other quest that reaches its target;
        // it is told first, so its notifications come before this quest's.
        if (reached)
        {
            foreach (var all in activeQuests.ToArray())
            {
                if (all is CompleteAllDailyQuestData && all != quest) AddProgress(all, 1, simulation);
            }
        }
        if (!changed) return;
        if (simulation)
        {
            dailyQuestEvent.NotifyOnDailyQuestUpdate_AddProgress_Simulation(quest);
            dailyQuestEvent.NotifyOnDailyQuestUpdate_Simulation();
        }
        else
        {
            dailyQuestEvent.NotifyOnDailyQuestUpdate_AddProgress(quest);
            dailyQuestEvent.NotifyOnDailyQuestUpdate();
        }
    }

    /// <summary>Applies (or, asleep, buffers) the progress; says whether the record changed and whether it reached its target.</summary>
    private (bool changed, bool reached) AddProgress_Data(DailyQuestData quest, int n)
    {
        var record = quest.GetPlayerData();
        if (!quest.IsQuestEnable() || record is null) return (false, false);
        if (state == DailyQuestSystemState.Sleep)
        {
            quest.AddColdProgress(n);
            return (false, false);
        }
        if (record.state != DailyQuestState.InProgress) return (false, false);
        // 64 bits: a progress near the 32-bit limit plus a large buffer must not wrap below the target.
        long sum = (long)record.progress + n;
        record.progress = (int)Math.Min(sum, quest.target);
        bool reached = sum >= quest.target;
        if (reached) record.state = DailyQuestState.AvailableForClaim;
        playerData.Save();
        if (reached)
        {
            viewData.countInProgress--;
            viewData.countAvailableToClaim++;
        }
        return (true, reached);
    }

    private void ClaimReward_Data(DailyQuestData quest)
    {
        quest.GetPlayerData()!.state = DailyQuestState.Completed;
        playerData.Save();
        viewData.countAvailableToClaim--;
        viewData.countCompleted++;
        viewData.countAvailableToClaimView = viewData.countAvailableToClaim;
        analytics?.LogDailyQuestProgress(viewData.countCompleted);
        analytics?.LogDailyQuestCompleted(quest.GetId());
    }

    private void ClockStep(long tick)
    {
        isReset = false;
        if (Record.timerNextQuest2.IsOver(tick))
        {
            foreach (var quest in activeQuests)
            {
                if (quest.GetPlayerData() is { } record) viewData.RemoveCount(record.state);
                quest.DisableQuest();
            }
            SetPlayerData(tick);
            EnableActiveQuests();
            viewData.Init(activeQuests.Count);
            isReset = true;
        }
        viewData.resetIn = Record.timerNextQuest2.OverIn(tick);
        if (isReset) analytics?.LogDailyQuestProgress(0);
    }

    /// <summary>A new set and a new period from <paramref name="tick"/>; raises the warning; saves.</summary>
    private void SetPlayerData(long tick)
    {
        Record.InitDailyQuest(GetQuests());
        StartPeriod(tick, data.timeDurationReset);
        playerData.Save();
    }

    /// <summary>One quest per slot, uniformly among the slot's candidates in pool order.</summary>
    private List<DailyQuestData> GetQuests()
    {
        var quests = new List<DailyQuestData>();
        for (int slot = 0; slot < data.listReward.Count; slot++)
        {
            var candidates = data.GetCandidates(slot);
            if (candidates.Count == 0)
            {
                // Loaded data is checked for this; only data handed over unchecked gets here.
                Log.Error($"The daily quest pool has no quest for slot {slot}; the set ends before it.");
                break;
            }
            quests.Add(candidates[World.Random.Range(0, candidates.Count)]);
        }
        return quests;
    }

    private void EnableActiveQuests()
    {
        activeQuests.Clear();
        var records = Record.listDailyQuest;
        for (int i = 0; i < records.Count && i < data.listReward.Count; i++)
        {
            var quest = data.GetDailyQuestData(records[i].id);
            if (quest is null) continue;
            quest.EnableQuest(records[i], data.listReward[i]);
            viewData.AddCount(records[i].state);
            activeQuests.Add(quest);
        }
    }

    /// <summary>Why a stored record can not be used with the current data, or null.</summary>
    private string? FitsData(DailyQuestSystemPlayerData record)
    {
        if (!record.timerNextQuest2.IsRunning()) return null;
        var records = record.listDailyQuest;
        if (records.Count != data.listReward.Count) return $"it holds {records.Count} quests for {data.listReward.Count} slots";
        for (int i = 0; i < records.Count; i++)
        {
            var r = records[i];
            var quest = data.GetDailyQuestData(r.id);
            if (quest is null) return $"its quest id {r.id} is not in the pool";
            if (quest.catagoryIndex != i) return $"its quest id {r.id} stands in slot {i} but belongs to slot {quest.catagoryIndex}";
            if (!Enum.IsDefined(r.state)) return $"its quest id {r.id} has the unknown state {(int)r.state}";
            if (r.progress < 0 || r.progress > quest.target) return $"its quest id {r.id} has the progress {r.progress} outside 0..{quest.target}";
        }
        return null;
    }
}
