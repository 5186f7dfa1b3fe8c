using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>
/// The daily quests' settings: the unlock level, the period, the quest pool, the reward of each slot
/// (their count is the number of quests per set) and, per kind, the pool quest that play advances
/// (by its id). Checked at load: a pool that leaves a slot without candidates or a period that could
/// end on the day it starts is a data error.
/// </summary>
public sealed class DailyQuestSystemData : UnlockLevelData
{
    public const string AssetName = "DailyQuest/DailyQuestSystemData";

    public TimeDuration timeDurationReset = new() { timeUnit = TimeUnit.Day, time = 1 };
    public List<DailyQuestData> listData = [];
    public List<RewardData> listReward = [];

    // The pool quest of each kind, by id.
    public int questPlayLevel;
    public int questWinLevel;
    public int questKillQuelm;
    public int questKillMeleeQuelm;
    public int questKillRangeQuelm;
    public int questMergeQuelm;
    public int questMergeMeleeQuelm;
    public int questMergeRangeQuelm;
    public int questAddQuelm;
    public int questAddMeleeQuelm;
    public int questAddRangeQuelm;
    public int questAd;

    public DailyQuestSystemData() : base(16) { }

    public void Init()
    {
        foreach (var quest in listData) quest.Init();
    }

    public DailyQuestData? GetDailyQuestData(int id) => listData.FirstOrDefault(q => q.id == id);

    /// <summary>The first pool quest of exactly this type (a subclass does not match).</summary>
    public T? GetDailyQuest<T>() where T : DailyQuestData => listData.FirstOrDefault(q => q.GetType() == typeof(T)) as T;

    public List<T> GetDailyQuests<T>() where T : DailyQuestData => listData.Where(q => q.GetType() == typeof(T)).Cast<T>().ToList();

    /// <summary>The pool quests that may fill slot <paramref name="slot"/>, in pool order.</summary>
    public List<DailyQuestData> GetCandidates(int slot) => listData.Where(q => q.catagoryIndex == slot).ToList();

    public override void Validate(AssetValidator v)
    {
        base.Validate(v);
        PeriodEnd.Validate(v, timeDurationReset, nameof(timeDurationReset));
        v.ValidateEach(listData, nameof(listData));
        v.ValidateEach(listReward, nameof(listReward));
        if (listData is null || listReward is null) return;
        v.Require(listReward.Count > 0, nameof(listReward), "must give at least one slot");
        foreach (var id in listData.Where(q => q is not null).GroupBy(q => q.id).Where(g => g.Count() > 1).Select(g => g.Key))
            v.Fail(nameof(listData), $"holds the quest id {id} more than once");
        for (int slot = 0; slot < listReward.Count; slot++)
            v.Require(listData.Any(q => q?.catagoryIndex == slot), nameof(listData), $"has no quest for slot {slot} (catagoryIndex {slot}); every slot of listReward needs one");
        Reference<PlayLevelDailyQuestData>(v, questPlayLevel, nameof(questPlayLevel));
        Reference<WinLevelDailyQuestData>(v, questWinLevel, nameof(questWinLevel));
        Reference<KillQuelmDailyQuestData>(v, questKillQuelm, nameof(questKillQuelm));
        Reference<KillMeleeQuelmDailyQuestData>(v, questKillMeleeQuelm, nameof(questKillMeleeQuelm));
        Reference<KillRangeQuelmDailyQuestData>(v, questKillRangeQuelm, nameof(questKillRangeQuelm));
        Reference<MergeQuelmDailyQuestData>(v, questMergeQuelm, nameof(questMergeQuelm));
        Reference<MergeMeleeQuelmDailyQuestData>(v, questMergeMeleeQuelm, nameof(questMergeMeleeQuelm));
        Reference<MergeRangeQuelmDailyQuestData>(v, questMergeRangeQuelm, nameof(questMergeRangeQuelm));
        Reference<AddQuelmDailyQuestData>(v, questAddQuelm, nameof(questAddQuelm));
        Reference<AddMeleeQuelmDailyQuestData>(v, questAddMeleeQuelm, nameof(questAddMeleeQuelm));
        Reference<AddRangeQuelmDailyQuestData>(v, questAddRangeQuelm, nameof(questAddRangeQuelm));
        Reference<AdDailyQuestData>(v, questAd, nameof(questAd));
    }

    private void Reference<T>(AssetValidator v, int id, string field) where T : DailyQuestData
    {
        var quest = GetDailyQuestData(id);
        if (quest is null) v.Fail(field, $"names the quest id {id}, which the pool does not hold");
        else v.Require(quest is T, field, $"names the quest id {id}, a {quest.GetType().Name}; it must be a {typeof(T).Name}");
    }
}
