/*
 * Runs a small timed feature in a test world to check how its record is loaded, its timer guarded
 * and its listeners told. Start sets up the clock, then the feature, whose Init loads the record,
 * sees to the period, fills the view and opens the hub last. The first listener on the hub puts
 * the feature on the clock; a normal tick then refreshes the view and goes out through the hub,
 * and the last removal takes the feature off again. 64 steps of the world make one second.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.TimedFeature;

/// <summary>The shared shape of the timed features, through a small feature of its own.</summary>
public class TimedFeatureTests
{
    /// <summary>The test world's wall clock: 2026-03-14 09:00 UTC.</summary>
    private static readonly long T0 = new DateTimeOffset(2026, 3, 14, 9, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>
    /// A one-day period started at T0 runs 15 * 3600 s, from 09:00 to midnight UTC, not a full 24
    /// hours; the start-up test counts on it.
    /// </summary>
    private static readonly TimeDuration OneDay = new() { timeUnit = TimeUnit.Day, time = 1 };

    public sealed class Record
    {
        public TickTimer2 timer = new();
        public int count;
    }

    /// <summary>
    /// A struct, so each listener is handed a copy and can write to it without touching the
    /// feature's viewData.
    /// </summary>
    public struct View
    {
        public int count;
        /// <summary>
        /// Filled by a normal clock tick, not by Init. The first listener still finds it set,
        /// because joining the clock ticks the feature before the listener's OnInit.
        /// </summary>
        public long endsIn;
    }

    public interface IListener
    {
        void OnInit(View view);
        void OnUpdate(View view);
    }

    public sealed class Hub : TimedFeatureEvent<IListener, View>
    {
        protected override void TellInit(IListener listner, View viewData) => listner.OnInit(viewData);
        public void NotifyUpdate() => Notify((l, v) => l.OnUpdate(v));
    }

    public sealed class Feature : TimedFeature<Feature, Record, View>
    {
        public readonly Hub hub = new();
        /// <summary>
        /// Normal ticks are stored as they come and simulation ticks negated, so one list tells the
        /// two apart.
        /// </summary>
        public readonly List<long> ticks = [];
        public int maxCount = 10;

        public override void Init()
        {
            // The check gives null for a good record and the reason for a bad one. A count of 11
            // against 10 gives a reason: the stored text is put aside, a warning carries the
            // reason, and the default record takes its place.
            LoadRecord(r => r.count > maxCount ? $"its count {r.count} is above {maxCount}" : null);
            // Needs the loaded record, and runs before the check below so that a period restarted
            // here is not started twice.
            GuardTimerAtStartUp(OneDay);
            if (!GetTimer().IsRunning())
            {
                StartPeriod(Now, OneDay);
                playerData.Save();
            }
            viewData.count = playerData.value.count;
            // Comes last: a listener added before this point gets an error logged and is told
            // nothing, and one added after it finds the view filled.
            hub.Init(this);
        }

        /// <summary>
        /// Reads through playerData.value on each call, so the timer belongs to the record now in
        /// use, also after a bad one was replaced.
        /// </summary>
        protected override TickTimer2 GetTimer() => playerData.value.timer;

        public override void OnClockUpdate(long tick)
        {
            ticks.Add(tick);
            // Set before the hub tells anyone, so listeners get the value of this tick and not of
            // the one before.
            viewData.endsIn = GetTimer().OverIn(tick);
            hub.NotifyUpdate();
        }

        public override void OnClockUpdate_Simulation(long tick) => ticks.Add(-tick);

        public void Add()
        {
            // The pre-increment gives record and view the same new number; GetViewData and the
            // listeners read the view, the save takes the record.
            viewData.count = ++playerData.value.count;
            playerData.Save();
            hub.NotifyUpdate();
        }
    }

    /// <summary>
    /// Listeners of one test write to the same journal, so it shows the order between them as well
    /// as what each heard.
    /// </summary>
    private sealed class Listener(string name, List<string> journal) : IListener
    {
        public Action<View>? onUpdate;
        public void OnInit(View view) => journal.Add($"{name} init {view.count}");

        public void OnUpdate(View view)
        {
            // Written before onUpdate runs, so a listener that throws or leaves there still shows
            // that it was told.
            journal.Add($"{name} update {view.count}");
            onUpdate?.Invoke(view);
        }
    }

    private static Feature Start(TestWorld tw)
    {
        new GameObject("Clock").AddComponent<Sorvanta.Clock>().Init();
        // playerData is set while the component is being added, as Init loads from it.
        var feature = new GameObject("Feature").AddComponent<Feature>(f => f.playerData = new PlayerData<Record>("FeatureRecord"));
        feature.Init();
        return feature;
    }

    private static string Key(TestWorld tw, string key) => tw.World.Prefs.GetString(key, "");

    [Fact]
    public void The_first_listener_starts_the_clock_and_hears_after_the_features_tick_the_last_one_stops_it()
    {
        using var tw = new TestWorld();
        var feature = Start(tw);
        var journal = new List<string>();
        var a = new Listener("a", journal);
        var b = new Listener("b", journal);
        Assert.Same(feature, Feature.Instance);

        feature.hub.AddListner(a);
        // The feature's own tick comes first (nobody listed to tell yet), then the newcomer's init.
        Assert.Equal([T0], feature.ticks);
        Assert.Equal(["a init 0"], journal);

        feature.hub.AddListner(b);
        // Adding the same listener again changes nothing: no second init, and below just one
        // update per tick.
        feature.hub.AddListner(b);
        Assert.Equal(["a init 0", "b init 0"], journal);
        // The clock lists the feature itself, once, however many listeners stand behind its hub.
        Assert.Single(Sorvanta.Clock.Instance.clockEvent.listners);

        tw.Step(64);
        Assert.Equal([T0, T0 + 1], feature.ticks);
        Assert.Equal(["a init 0", "b init 0", "a update 0", "b update 0"], journal);

        feature.hub.RemoveListner(a);
        // Removing a twice must not count as b leaving too: the feature has to stay on the clock
        // until b goes.
        feature.hub.RemoveListner(a);
        Assert.Single(Sorvanta.Clock.Instance.clockEvent.listners);
        feature.hub.RemoveListner(b);
        Assert.Empty(Sorvanta.Clock.Instance.clockEvent.listners);
        tw.Step(64 * 3);
        Assert.Equal(2, feature.ticks.Count);
        Assert.Equal(0, tw.World.ActiveRoutineCount);
        tw.AssertNoErrors();
    }

    [Fact]
    public void Each_listener_gets_its_own_copy_may_leave_while_told_and_a_throwing_one_keeps_no_one_else_from_hearing()
    {
        using var tw = new TestWorld();
        var feature = Start(tw);
        var journal = new List<string>();
        var leaver = new Listener("leaver", journal);
        var thrower = new Listener("thrower", journal) { onUpdate = _ => throw new InvalidOperationException("boom") };
        var last = new Listener("last", journal);
        leaver.onUpdate = v =>
        {
            // Changes the listener's own copy. The feature's count is still 2 at the end, after
            // two calls of Add.
            v.count = 99;
            feature.hub.RemoveListner(leaver);
        };
        feature.hub.AddListner(leaver);
        feature.hub.AddListner(thrower);
        feature.hub.AddListner(last);
        journal.Clear();

        feature.Add();
        feature.Add();

        Assert.Equal(["leaver update 1", "thrower update 1", "last update 1", "thrower update 2", "last update 2"], journal);
        Assert.Equal(2, feature.GetViewData().count);
        // One error per round from the thrower: the first throw does not take it off the list.
        Assert.Equal(2, tw.Logs.Errors.Count());
    }

    [Fact]
    public void A_listener_added_before_the_features_start_up_hears_nothing_and_says_so()
    {
        using var tw = new TestWorld();
        new GameObject("Clock").AddComponent<Sorvanta.Clock>().Init();
        var feature = new GameObject("Feature").AddComponent<Feature>();
        var journal = new List<string>();

        feature.hub.AddListner(new Listener("early", journal));

        Assert.Empty(journal);
        Assert.Empty(Sorvanta.Clock.Instance.clockEvent.listners);
        Assert.Single(tw.Logs.Errors);
    }

    [Theory]
    // The clock went back since the last run: the period starts again from now; the record's own data stays.
    [InlineData(60, true)]
    // Now at or after the last tick: only the last tick moves, even past the period's end.
    [InlineData(0, false)]
    [InlineData(-200_000, false)]
    public void At_start_up_a_running_period_restarts_only_when_the_clock_went_back(int lastTickAhead, bool restarts)
    {
        using var tw = new TestWorld();
        var stored = new Record { count = 3 };
        stored.timer.StartTimer(T0 - 500, 1000);
        // The last tick is what start-up compares with now: 60 s ahead means the clock went back,
        // 0 or 200,000 s behind does not.
        stored.timer.UpdateLastTick(T0 + lastTickAhead);
        tw.World.Prefs.SetString("FeatureRecord", Sorvanta.Engine.Serialization.Json.Serialize(stored));

        var feature = Start(tw);

        var timer = feature.playerData.value.timer;
        Assert.Equal(restarts ? (T0, 15 * 3600L) : (T0 - 500, 1000L), (timer.startAt, timer.duration));
        Assert.Equal(T0, timer.lastTick);
        Assert.Equal(3, feature.playerData.value.count);
        // The moved last tick must also reach the stored text, or the next start would compare
        // against the old one.
        Assert.Contains($"\"lastTick\":{T0}", Key(tw, "FeatureRecord"));
        tw.AssertNoErrors();
    }

    [Fact]
    public void A_stored_record_that_no_longer_fits_the_data_is_kept_aside_with_one_warning_and_the_default_is_used()
    {
        using var tw = new TestWorld();
        string stored = "{\"count\":11}";
        tw.World.Prefs.SetString("FeatureRecord", stored);

        var feature = Start(tw);

        Assert.Equal(0, feature.playerData.value.count);
        Assert.True(feature.playerData.value.timer.IsRunning());
        Assert.Equal(stored, Key(tw, "FeatureRecord" + PlayerData<Record>.CorruptSuffix));
        var warning = Assert.Single(tw.Logs.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains("its count 11 is above 10", warning.Message);
    }

    /// <summary>
    /// The length counts, not the unit: 24 hours pass as 1 day does, 23 hours fail, and so do zero
    /// and negative times.
    /// </summary>
    [Theory]
    [InlineData(TimeUnit.Day, 1, true)]
    [InlineData(TimeUnit.Day, 2, true)]
    [InlineData(TimeUnit.Hour, 24, true)]
    [InlineData(TimeUnit.Hour, 23, false)]
    [InlineData(TimeUnit.Day, 0, false)]
    [InlineData(TimeUnit.Day, -1, false)]
    public void A_period_shorter_than_a_day_is_a_data_error(TimeUnit unit, int time, bool ok)
    {
        var v = new AssetValidator();
        PeriodEnd.Validate(v, new TimeDuration { timeUnit = unit, time = time }, "timeDurationReset");
        Assert.Equal(!ok, v.HasProblems);
        if (!ok) Assert.Equal("timeDurationReset", v.Problems[0].Field);

        // A duration that is not set at all is reported as a problem too, not thrown as an
        // exception.
        var missing = new AssetValidator();
        PeriodEnd.Validate(missing, null, "timeDurationReset");
        Assert.True(missing.HasProblems);
    }
}
