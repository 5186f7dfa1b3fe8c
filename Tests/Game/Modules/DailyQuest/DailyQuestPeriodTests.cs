/*
 * Checks how long a quest set lasts and what happens to progress when it ends, with the clock and
 * zone handed to QuestWorld. Some tests start seconds before local midnight and step the game
 * across it. Others take the record saved by a first run and seed a second run with it at an
 * earlier or later time. Results are read from the saved timer, the quest records and the events
 * heard by a journal.
 */
using Xunit;
using static Sorvanta.Tests.Game.Modules.DailyQuest.QuestWorld;

namespace Sorvanta.Tests.Game.Modules.DailyQuest;

/// <summary>The quest period against an injected wall clock and time zone (two hours east of UTC).</summary>
public class DailyQuestPeriodTests
{
    /// <summary>
    /// The parsed text carries no zone, so it is labelled UTC unshifted and then moved back two
    /// hours: 10:00 local becomes 08:00 UTC.
    /// </summary>
    private static DateTime Local(string local) => DateTime.SpecifyKind(DateTime.Parse(local), DateTimeKind.Utc) - TimeSpan.FromHours(2);

    /// <summary>
    /// For 10:00 and two days, now plus the period is 10:00 on the 16th, and that day begins 14 +
    /// 24 = 38 hours from now.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14 23:59:30", 1, 30L)]
    [InlineData("2026-03-14 10:00:00", 1, 14 * 3600L)]
    // Two days: the midnight after the next one.
    [InlineData("2026-03-14 10:00:00", 2, 38 * 3600L)]
    [InlineData("2026-03-14 23:59:30", 2, 86400L + 30)]
    public void A_new_set_lasts_until_the_local_midnight_that_begins_the_day_holding_now_plus_the_period(string local, int days, long duration)
    {
        using var w = new QuestWorld(data: SmallPool(days), utcNow: Local(local), zone: PlusTwo);
        var timer = w.Game.Root.World.Prefs.GetString(DailyQuestScene.PlayerDataKey);
        Assert.Contains($"\"duration\":{duration}", timer);
    }

    [Fact]
    public void Play_goes_into_the_old_set_until_the_clock_passes_local_midnight_then_a_new_set_starts_and_listeners_hear_of_it()
    {
        using var w = new QuestWorld(utcNow: Local("2026-03-14 23:59:50"), zone: PlusTwo);
        w.System.OnVisited();
        w.System.AddProgress(w.Quest(Play), 4);
        var journal = w.Listen();
        // ToList fetches the records of the old set now; a lazy query would run after the reset
        // and compare the new set with itself.
        var records = w.System.activeQuests.Select(q => q.GetPlayerData()).ToList();
        Assert.InRange(journal.last.resetIn, 1, 10);

        w.Game.Tw.StepUntil(() => journal.heard.Contains("reset"), 64 * 15);

        Assert.True(w.System.isReset);
        // Updates heard before midnight are skipped; from the reset on, the order must be exactly
        // one reset, then one update.
        Assert.Equal(["reset", "update"], journal.heard.Skip(journal.heard.IndexOf("reset")));
        Assert.Equal(0, w.Record(Play).progress);
        Assert.All(records, r => Assert.DoesNotContain(r, w.System.activeQuests.Select(q => q.GetPlayerData())));
        Assert.True(w.System.ShowWarning());
        // From a second past midnight to the next one.
        Assert.Equal(86400 - 1, journal.last.resetIn);
        Assert.Equal((3, 3, 0), (journal.last.countTotal, journal.last.countInProgress, journal.last.countAvailableToClaim));
        Assert.Equal(2, w.Events.Lines().Count(l => l == "DailyQuestProgress(DailyQuestProgressValue=0)"));
        w.Game.Tw.AssertNoErrors();
    }

    [Fact]
    public void Buffered_progress_is_dropped_by_a_new_set()
    {
        using var w = new QuestWorld(utcNow: Local("2026-03-14 23:59:58"), zone: PlusTwo);
        // While asleep the system holds progress back instead of writing it to the quest, so the 4
        // are still pending when midnight passes.
        w.System.SetState(DailyQuestSystemState.Sleep);
        w.System.AddProgress(w.Quest(Play), 4);
        w.Game.Tw.StepUntil(() => w.System.isReset, 64 * 5);

        // Waking applies whatever is still buffered; had the reset kept the 4, they would now
        // count for the new set.
        w.System.SetState(DailyQuestSystemState.Active);

        Assert.Equal(0, w.Record(Play).progress);
    }

    /// <summary>The saved record of a run at 10:00 local that killed two enemies.</summary>
    private static string RecordOfAFirstRun()
    {
        // The return value is read before the using disposes this world, so the first game has
        // ended by the time a caller starts the second.
        using var first = new QuestWorld(utcNow: Local("2026-03-14 10:00:00"), zone: PlusTwo);
        first.System.AddProgress(first.Quest(Kill), 2);
        return first.StoredRecord;
    }

    [Fact]
    public void When_the_device_clock_went_back_between_runs_the_period_starts_again_from_now_and_the_quests_are_kept()
    {
        string stored = RecordOfAFirstRun();

        // At 08:00 the clock is two hours behind the start saved at 10:00, and midnight is now 16
        // hours away instead of 14.
        using var second = new QuestWorld(utcNow: Local("2026-03-14 08:00:00"), zone: PlusTwo, seed: p => p.SetString(DailyQuestScene.PlayerDataKey, stored));

        Assert.Equal([Play, Kill, All], second.System.activeQuests.Select(q => q.id));
        Assert.Equal(2, second.Record(Kill).progress);
        var record = Sorvanta.Engine.Serialization.Json.Deserialize<DailyQuestSystemPlayerData>(second.StoredRecord)!;
        Assert.Equal(16 * 3600L, record.timerNextQuest2.duration);
        // Equal stamps show that the timer was started afresh, with no tick left over from the
        // first run's later clock.
        Assert.Equal(record.timerNextQuest2.startAt, record.timerNextQuest2.lastTick);
        Assert.DoesNotContain(second.Game.Tw.Logs.Entries, e => e.Level >= Sorvanta.Engine.Diagnostics.LogLevel.Warning);
    }

    [Fact]
    public void A_run_started_after_the_period_ended_keeps_the_old_set_until_the_first_tick_renews_it()
    {
        string stored = RecordOfAFirstRun();

        // The saved set ended at midnight after the 14th, 33 hours before this start, and 15 hours
        // remain until the next midnight.
        using var second = new QuestWorld(utcNow: Local("2026-03-16 09:00:00"), zone: PlusTwo, seed: p => p.SetString(DailyQuestScene.PlayerDataKey, stored));

        // The menu badge listens, so the clock has ticked: the set is new and runs to the next midnight.
        Assert.Equal(0, second.Record(Kill).progress);
        Assert.InRange(second.System.GetViewData().resetIn, 15 * 3600L - 10, 15 * 3600L);
    }
}
