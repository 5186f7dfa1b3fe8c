using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Serialization;
using Sorvanta.Tests.Support;
using DailyRewardSystem = Sorvanta.DailyReward;

namespace Sorvanta.Tests.Game.Modules.DailyReward;

/// <summary>
/// The daily reward on a bare test world with its clock, a cycle of day prizes that count their
/// grants, and a journal listener; the wall clock and zone are the test's.
/// </summary>
public sealed class DailyRewardWorld : IDisposable
{
    public const string Key = "DailyRewardPlayerData";

    /// <summary>A reward that counts what it gave and can be told to refuse.</summary>
    public sealed class Prize : RewardData
    {
        public bool canGive = true;
        public int given;
        public int simulated;

        public override bool CanGive() => canGive;

        public override void Give(Vector3 fromPos)
        {
            base.Give(fromPos);
            given++;
        }

        public override void Give_Simulation() => simulated++;
    }

    /// <summary>Writes one line per notification it hears.</summary>
    public sealed class Journal : IDailyRewardListner
    {
        public readonly List<string> lines = [];

        private static string S(DailyRewardViewData v) => $"{v.state} {v.day} {v.nextIn}";

        public void OnDailyRewardInit(DailyRewardViewData v) => lines.Add($"init {S(v)}");
        public void OnDailyRewardClaimed(DailyRewardViewData v, DayRewardData d) => lines.Add($"claimed {d.day}: {S(v)}");
        public void OnDailyRewardReset(DailyRewardViewData v) => lines.Add($"reset {S(v)}");
        public void OnDailyRewardUpdate(DailyRewardViewData v) => lines.Add($"update {S(v)}");
        public void OnDailyRewardClaimed_Simulation(DailyRewardViewData v, DayRewardData d) => lines.Add($"sim claimed {d.day}: {S(v)}");
        public void OnDailyRewardReset_Simulation(DailyRewardViewData v) => lines.Add($"sim reset {S(v)}");
        public void OnDailyRewardUpdate_Simulation(DailyRewardViewData v) => lines.Add($"sim update {S(v)}");
    }

    public DailyRewardWorld(DateTime? utcNow = null, TimeZoneInfo? zone = null, int days = 7, DailyRewardPlayerData? stored = null, bool start = true)
    {
        Tw = new TestWorld(utcNow, zone);
        Data = new DailyRewardData
        {
            unlockAt = 4,
            timeDurationNextReward = new TimeDuration { timeUnit = TimeUnit.Day, time = 1 },
            listDayRewardData = [.. Enumerable.Range(0, days).Select(_ => new DayRewardData { rewardData = new Prize() })],
        };
        if (stored is not null) Tw.World.Prefs.SetString(Key, Json.Serialize(stored));
        new GameObject("Clock").AddComponent<Sorvanta.Clock>().Init();
        Reward = new GameObject("DailyReward").AddComponent<DailyRewardSystem>(r =>
        {
            r.data = Data;
            r.playerData = new PlayerData<DailyRewardPlayerData>(Key);
        });
        if (start) Reward.Init();
    }

    public TestWorld Tw { get; }
    public DailyRewardData Data { get; }
    public DailyRewardSystem Reward { get; }
    public DailyRewardPlayerData Record => Reward.playerData.value;
    public long Now => Sorvanta.Clock.Instance.GetTick();

    public Prize PrizeOf(int day) => (Prize)Data.listDayRewardData[day - 1].rewardData!;

    /// <summary>A registered journal; its first line is the init it heard.</summary>
    public Journal Listen()
    {
        var journal = new Journal();
        Reward.dailyRewardEvent.AddListner(journal);
        return journal;
    }

    /// <summary>A stored record of <paramref name="day"/> claimed, its wait started <paramref name="startedAgo"/> seconds ago and lasting <paramref name="duration"/>.</summary>
    public static DailyRewardPlayerData Claimed(long now, int day, long startedAgo, long duration)
    {
        var record = new DailyRewardPlayerData { state = DailyRewardState.Claimed, day = day };
        record.timerNextReward2.StartTimer(now - startedAgo, duration);
        return record;
    }

    public static long TickOf(DateTime utc) => new DateTimeOffset(utc, TimeSpan.Zero).ToUnixTimeSeconds();

    public void Dispose() => Tw.Dispose();
}
