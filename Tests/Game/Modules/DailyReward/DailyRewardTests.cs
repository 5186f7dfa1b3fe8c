/*
 * Checks the rules of the daily reward's cycle without any screens. Each test builds a
 * DailyRewardWorld, which starts the reward on a test clock with prizes that count their grants,
 * and then claims or moves time. Listen attaches a journal whose first line is the init it hears
 * on being added, so the expected journals start with the state at that moment. A stored record
 * must be handed to the constructor, because the reward reads it while starting there.
 */
using System.Numerics;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.DailyReward;

/// <summary>The daily reward's cycle: claims, the midnight wait, the day's advance, and bad saved days.</summary>
public class DailyRewardTests
{
    /// <summary>
    /// Nine in the morning UTC, so the next UTC midnight is 15 hours, or 54000 seconds, away.
    /// </summary>
    private static readonly DateTime Morning = new(2026, 3, 14, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>Two hours ahead of UTC, so local midnight is 22:00 UTC.</summary>
    private static readonly TimeZoneInfo PlusTwo = TimeZoneInfo.CreateCustomTimeZone("Test+2", TimeSpan.FromHours(2), "Test+2", "Test+2");

    [Fact]
    public void A_claim_pays_once_starts_the_wait_and_keeps_the_day_a_second_claim_pays_nothing()
    {
        using var w = new DailyRewardWorld();
        var journal = w.Listen();
        // A claim waits until midnight, not for a full day: 24 - 9 = 15 hours from the test's
        // morning.
        long toMidnight = 15 * 3600;

        Assert.True(w.Reward.CanClaimReward());
        Assert.True(w.Reward.ClaimReward(Vector3.Zero));
        Assert.False(w.Reward.CanClaimReward());
        Assert.False(w.Reward.ClaimReward(Vector3.Zero));
        Assert.False(w.Reward.ClaimReward_Simulation());

        // The tuple holds real grants and simulated grants. The refused simulation claim must
        // leave the second count at 0.
        Assert.Equal((1, 0), (w.PrizeOf(1).given, w.PrizeOf(1).simulated));
        // Each line ends with state, day and seconds to wait. The wait reads -1 while a reward can
        // be claimed, and the claimed line comes before the update line.
        Assert.Equal(["init Claim 1 -1", $"claimed 1: Claimed 1 {toMidnight}", $"update Claimed 1 {toMidnight}"], journal.lines);
        Assert.Contains("\"state\":1", w.Tw.World.Prefs.GetString(DailyRewardWorld.Key));
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_reward_that_cannot_be_given_keeps_the_day_claimable_and_nothing_changes()
    {
        using var w = new DailyRewardWorld();
        // The prize refuses through CanGive, so the claim must stop before the state, the timer or
        // the grant count changes.
        w.PrizeOf(1).canGive = false;
        var journal = w.Listen();

        Assert.False(w.Reward.CanClaimReward());
        Assert.False(w.Reward.ClaimReward(Vector3.Zero));

        Assert.Equal(0, w.PrizeOf(1).given);
        Assert.Equal(DailyRewardState.Claim, w.Record.state);
        Assert.False(w.Record.timerNextReward2.IsRunning());
        // Only the init line is there, so a refused claim sends no notification.
        Assert.Equal(["init Claim 1 -1"], journal.lines);
    }

    [Fact]
    public void A_claim_at_23_59_50_local_waits_10_s_and_the_first_clock_step_after_midnight_gives_the_next_day()
    {
        // 21:59:50 UTC is 23:59:50 in the zone two hours ahead. Local midnight falls at 22:00 UTC,
        // which leaves the 10 seconds checked below.
        using var w = new DailyRewardWorld(utcNow: new DateTime(2026, 3, 14, 21, 59, 50, DateTimeKind.Utc), zone: PlusTwo);
        w.Reward.ClaimReward(Vector3.Zero);
        Assert.Equal(10, w.Reward.GetDailyRewardViewData().nextIn);

        // The journal is attached after the claim, so it holds the countdown and the reset but not
        // the claim itself.
        var journal = w.Listen();
        w.Tw.StepUntil(() => w.Now == w.Record.timerNextReward2.GetEndAt(), 64 * 11);
        w.Tw.Step();
        // At midnight itself the wait is not over yet.
        Assert.Equal(DailyRewardState.Claimed, w.Record.state);
        // On the end tick the wait shows 0 but the state is still Claimed. The reset needs the
        // clock to be past the end, not just at it.
        Assert.Equal("update Claimed 1 0", journal.lines[^1]);

        w.Tw.StepUntil(() => w.Record.state == DailyRewardState.Claim, 64 + 2);
        // The reset is told before the update, and both already show day 2 with no wait.
        Assert.Equal(["reset Claim 2 -1", "update Claim 2 -1"], journal.lines[^2..]);
        Assert.True(w.Reward.CanClaimReward());
    }

    [Fact]
    public void A_player_away_for_five_days_finds_one_reward_the_day_after_the_last_claimed()
    {
        long now = DailyRewardWorld.TickOf(Morning);
        // The one-hour wait ended almost five days ago. The day still moves by one step only, from
        // 2 to 3, however long the player was away.
        using var w = new DailyRewardWorld(stored: DailyRewardWorld.Claimed(now, day: 2, startedAgo: 5 * 86_400, duration: 3600));

        var journal = w.Listen();

        Assert.Equal(["init Claim 3 -1"], journal.lines);
        w.Reward.ClaimReward(Vector3.Zero);
        Assert.Equal(1, w.PrizeOf(3).given);
        // Claiming leaves the day at 3. It moves on when the wait ends, not when the prize is
        // given.
        Assert.Equal(3, w.Record.day);
        Assert.False(w.Reward.CanClaimReward());
    }

    [Fact]
    public void After_the_last_day_is_claimed_the_cycle_starts_again_at_day_1()
    {
        long now = DailyRewardWorld.TickOf(Morning);
        // A wait of 99 seconds that began 100 seconds ago ended one second ago, just enough to
        // count as over. Day 7 then wraps to day 1 instead of becoming 8.
        using var w = new DailyRewardWorld(stored: DailyRewardWorld.Claimed(now, day: 7, startedAgo: 100, duration: 99));

        var journal = w.Listen();

        Assert.Equal(["init Claim 1 -1"], journal.lines);
        Assert.Equal(1, w.Record.day);
    }

    [Fact]
    public void While_a_reward_waits_the_clock_step_sends_nothing()
    {
        using var w = new DailyRewardWorld();
        var journal = w.Listen();

        w.Tw.StepSeconds(3);
        // The simulation's clock step is called by hand as well, and it must stay just as silent
        // while a reward waits.
        w.Reward.OnClockUpdate_Simulation(w.Now);

        Assert.Equal(["init Claim 1 -1"], journal.lines);
        Assert.False(w.Reward.isViewDataUpdated);
    }

    [Fact]
    public void The_harness_twins_change_the_same_data_and_tell_only_the_simulation_callbacks()
    {
        long now = DailyRewardWorld.TickOf(Morning);
        using var w = new DailyRewardWorld();
        var journal = w.Listen();
        long toMidnight = 15 * 3600;

        Assert.True(w.Reward.ClaimReward_Simulation());
        // The time is passed in directly, one second past the end of the wait, so the reset
        // happens without moving the test clock.
        w.Reward.OnClockUpdate_Simulation(now + toMidnight + 1);

        Assert.Equal((0, 1), (w.PrizeOf(1).given, w.PrizeOf(1).simulated));
        // After the init line each entry carries the sim prefix, so listeners for the real
        // callbacks hear nothing from a simulated claim or reset.
        Assert.Equal(
            ["init Claim 1 -1", $"sim claimed 1: Claimed 1 {toMidnight}", $"sim update Claimed 1 {toMidnight}", "sim reset Claim 2 -1", "sim update Claim 2 -1"],
            journal.lines);
        Assert.Equal(DailyRewardState.Claim, w.Record.state);
    }

    /// <summary>
    /// 0 and 8 are the nearest days outside the range 1 to 7, and -3 covers a negative day.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(-3)]
    public void A_stored_day_outside_the_cycle_starts_again_at_day_1_with_one_warning_keeping_state_and_wait(int day)
    {
        long now = DailyRewardWorld.TickOf(Morning);
        var stored = DailyRewardWorld.Claimed(now, day, startedAgo: 60, duration: 600);
        using var w = new DailyRewardWorld(stored: stored);

        Assert.Equal(1, w.Record.day);
        Assert.Equal(DailyRewardState.Claimed, w.Record.state);
        // Only the day is repaired. The wait keeps its start 60 seconds ago and its 600 seconds,
        // so a bad day does not hand out an early reward.
        Assert.Equal((now - 60, 600L), (w.Record.timerNextReward2.startAt, w.Record.timerNextReward2.duration));
        var warning = Assert.Single(w.Tw.Logs.Entries, e => e.Level > LogLevel.Info);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains($"its day {day} is outside the cycle of days 1 to 7", warning.Message);
        // The record as it was found is kept under the key with the corrupt suffix, while the main
        // key gets the repaired one.
        Assert.Contains($"\"day\":{day}", w.Tw.World.Prefs.GetString(DailyRewardWorld.Key + PlayerData<DailyRewardPlayerData>.CorruptSuffix));
        Assert.Contains("\"day\":1", w.Tw.World.Prefs.GetString(DailyRewardWorld.Key));
    }

    [Fact]
    public void When_the_device_clock_went_back_the_wait_restarts_from_now_by_the_midnight_rule_with_the_day_kept()
    {
        long now = DailyRewardWorld.TickOf(Morning);
        // The stored wait starts 7200 seconds ahead of the clock, as it would after the clock was
        // set back two hours.
        var stored = DailyRewardWorld.Claimed(now + 7200, day: 4, startedAgo: 0, duration: 100);
        using var w = new DailyRewardWorld(stored: stored);

        // The new wait starts now and runs the 15 hours to midnight. The stored length of 100
        // seconds is dropped.
        Assert.Equal((now, 15 * 3600L), (w.Record.timerNextReward2.startAt, w.Record.timerNextReward2.duration));
        Assert.Equal((DailyRewardState.Claimed, 4), (w.Record.state, w.Record.day));
    }

    /// <summary>
    /// Seven days and a single day both pass, and an empty list is reported.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_data_needs_at_least_one_day_and_a_wait_of_a_day_or_more(int days, bool ok)
    {
        var data = new DailyRewardData
        {
            listDayRewardData = [.. Enumerable.Range(0, days).Select(_ => new DayRewardData { rewardData = new CoinRewardData { coin = 10 } })],
        };
        var v = new AssetValidator();
        data.Validate(v);
        Assert.Equal(ok, !v.HasProblems);

        data.timeDurationNextReward = new TimeDuration { timeUnit = TimeUnit.Hour, time = 12 };
        // A new validator keeps problems from the first pass out of this check. Twelve hours is
        // less than a day, so the problem must name the duration field.
        var shortWait = new AssetValidator();
        data.Validate(shortWait);
        Assert.Contains(shortWait.Problems, p => p.Field == nameof(DailyRewardData.timeDurationNextReward));
    }

    [Fact]
    public void The_shipped_cycle_has_seven_days_of_coins_chests_eggs_and_bundles()
    {
        using var tw = new TestWorld();
        var data = tw.World.Assets.Load<DailyRewardData>(DailyRewardData.AssetName);
        data.Init();

        Assert.Equal([1, 2, 3, 4, 5, 6, 7], data.listDayRewardData.Select(d => d.GetDay()));
        // Kinds are gathered into a set, so this checks which kinds occur in the cycle, not how
        // often or on which day.
        var kinds = data.listDayRewardData.Select(d => d.rewardData!.GetRewardType()).ToHashSet();
        Assert.True(kinds.SetEquals([RewardType.Coin, RewardType.CoinChest, RewardType.Egg, RewardType.Multiple]), string.Join(", ", kinds));
        // Days count from 1 and the list from 0, so day 3 is the entry at index 2, and the lookup
        // must return that same object.
        Assert.Same(data.listDayRewardData[2], data.GetDayRewardData(3));
    }
}
