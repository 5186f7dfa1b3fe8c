using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.UI;
using Sorvanta.Platform.DesignAnalytics;
using Sorvanta.Platform.EventAnalytics;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.DailyQuest;

/// <summary>
/// The real game started into merge mode with a small quest pool whose draw is fixed: one candidate
/// per slot (play 10 levels, kill 3 enemies, complete 2 quests) and two quests in slots past the
/// rewards, which are never drawn. The analytics and the quest record's saves are written down.
/// </summary>
public sealed class QuestWorld : IDisposable
{
    public const int Play = 1, Kill = 2, All = 3, Win = 4, KillMelee = 5;
    public const int UnlockAt = 5;

    /// <summary>Two hours east of UTC, without daylight saving.</summary>
    public static readonly TimeZoneInfo PlusTwo = TimeZoneInfo.CreateCustomTimeZone("PlusTwo", TimeSpan.FromHours(2), "PlusTwo", "PlusTwo");

    public QuestWorld(int level = UnlockAt, DailyQuestSystemData? data = null, DateTime? utcNow = null, TimeZoneInfo? zone = null,
        Action<MemoryPrefsStore>? seed = null, bool tutorial = false)
    {
        var store = TestGame.AtLevel(level);
        seed?.Invoke(store);
        Prefs = new SaveCounter(store);
        Game = new TestGame(Prefs, TestGame.Scripted() with { EventAnalytics = Events, DesignAnalytics = Design },
            TestGame.DataWith((DailyQuestSystemData.AssetName, data ?? SmallPool())), start: false, tutorial: tutorial);
        if (utcNow is { } now) Game.Tw.Clock.UtcNow = now;
        if (zone is not null) Game.World.TimeZone = zone;
        Game.Root.Start();
        Game.StartToMerge();
        // The merge screen's top part, with the quest button, slides in on focus.
        Game.Tw.StepSeconds(0.5f);
    }

    public TestGame Game { get; }
    public SaveCounter Prefs { get; }
    public ScriptedEventAnalytics Events { get; } = new();
    public ScriptedDesignAnalytics Design { get; } = new();
    public DailyQuestSystem System => DailyQuestSystem.Instance;
    public DailyQuestData Quest(int id) => System.data.GetDailyQuestData(id)!;
    public DailyQuestPlayerData Record(int id) => Quest(id).GetPlayerData()!;
    public string StoredRecord => Prefs.GetString(DailyQuestScene.PlayerDataKey);
    public int Saves => Prefs.SavesOf(DailyQuestScene.PlayerDataKey);

    public static DailyQuestButtonView QuestButton => GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode.view.Transform
        .Find("Top/Feature Buttons/DailyQuestButton")!.GameObject.GetComponent<DailyQuestButtonView>()!;

    /// <summary>Taps the centre of a screen element and lets its effect play.</summary>
    public void Tap(Component c)
    {
        var rect = (RectTransform)c.Transform;
        Ui.Tap(Game.Tw, rect.CanvasRect.Center * rect.Canvas!.ScaleFactor);
        Game.Tw.StepSeconds(0.5f);
    }

    public static DailyQuestSystemData SmallPool(int days = 1) => new()
    {
        unlockAt = UnlockAt,
        timeDurationReset = new TimeDuration { timeUnit = TimeUnit.Day, time = days },
        listData =
        [
            Make<PlayLevelDailyQuestData>(Play, 0, 10),
            Make<KillQuelmDailyQuestData>(Kill, 1, 3),
            Make<CompleteAllDailyQuestData>(All, 2, 2),
            Make<WinLevelDailyQuestData>(Win, 3, 1),
            Make<KillMeleeQuelmDailyQuestData>(KillMelee, 4, 1),
        ],
        listReward = [new CoinRewardData { coin = 100 }, new CoinRewardData { coin = 200 }, new CoinRewardData { coin = 300 }],
        questPlayLevel = Play,
        questKillQuelm = Kill,
        questWinLevel = Win,
        questKillMeleeQuelm = KillMelee,
    };

    public static T Make<T>(int id, int slot, int target) where T : DailyQuestData, new() => new()
    {
        id = id,
        catagoryIndex = slot,
        target = target,
        title = typeof(T).Name,
        localizedStringTitle = new("quest.title.play-level"),
        localizedStringDis = new("quest.dis.play-level"),
    };

    /// <summary>A new listener, told from now on.</summary>
    public QuestJournal Listen()
    {
        var journal = new QuestJournal();
        System.dailyQuestEvent.AddListner(journal);
        journal.heard.Clear();
        return journal;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Counts the writes of each key.</summary>
    public sealed class SaveCounter(IPrefsStore inner) : PrefsStoreDecorator(inner)
    {
        private readonly Dictionary<string, int> saves = [];

        public int SavesOf(string key) => saves.GetValueOrDefault(key);

        public override void SetString(string key, string value)
        {
            saves[key] = SavesOf(key) + 1;
            base.SetString(key, value);
        }
    }
}

/// <summary>Writes down what the quests tell it, with the view data of the last notification.</summary>
public sealed class QuestJournal : IDailyQuestListner
{
    public readonly List<string> heard = [];
    public DailyQuestViewData last;

    /// <summary>What was heard apart from the once-a-second updates of the clock.</summary>
    public List<string> Events => heard.Where(h => h != "update").ToList();

    private void Add(string what, DailyQuestViewData viewData)
    {
        heard.Add(what);
        last = viewData;
    }

    public void OnDailyQuestInit(DailyQuestViewData viewData) => Add("init", viewData);
    public void OnDailyQuestUpdate_AddProgress(DailyQuestViewData viewData, DailyQuestData quest) => Add($"progress {quest.id}", viewData);
    public void OnDailyQuestUpdate_ClaimReward(DailyQuestViewData viewData, DailyQuestData quest) => Add($"claim {quest.id}", viewData);
    public void OnDailyQuestUpdate_Reset(DailyQuestViewData viewData) => Add("reset", viewData);
    public void OnDailyQuestUpdate(DailyQuestViewData viewData) => Add("update", viewData);
    public void OnDailyQuestUpdate_AddProgress_Simulation(DailyQuestViewData viewData, DailyQuestData quest) => Add($"sim progress {quest.id}", viewData);
    public void OnDailyQuestUpdate_ClaimReward_Simulation(DailyQuestViewData viewData, DailyQuestData quest) => Add($"sim claim {quest.id}", viewData);
    public void OnDailyQuestUpdate_Reset_Simulation(DailyQuestViewData viewData) => Add("sim reset", viewData);
    public void OnDailyQuestUpdate_Simulation(DailyQuestViewData viewData) => Add("sim update", viewData);
}
