/*
 * Checks a harness run from start-up to completion, through three views: the events a
 * HarnessRecorder notes, the tab-separated log file, and the game clock. HarnessWorld starts the
 * game, and its Play steps frames until the harness reports a completed run, which also happens
 * when the harness is off. The tests then read the log or call StartSimulation, the logger or a
 * driver directly. The session clock's arithmetic is checked on its own, without a game.
 */
using Sorvanta.Engine.Diagnostics;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Simulation;

/// <summary>The harness's shell and its run: start and completion, the log, the sessions' clock and the interactions.</summary>
public sealed class GameSimulationTests
{
    /// <summary>
    /// Shared by the tests, which derive their variants through with-expressions and so leave this
    /// instance unchanged.
    /// </summary>
    private static readonly GameSimulationSettings Short = new() { StartHours = [8, 13, 20], Sessions = 3, Interactions = 3 };

    /// <summary>
    /// Start-up is held back so that the recorder is in place as the analytics switch before the
    /// game starts; otherwise the first events would be missed. The log file written beforehand
    /// lets a test see whether start-up removed or replaced it.
    /// </summary>
    private static HarnessWorld Recorded(GameSimulationSettings? settings, HarnessRecorder recorder, BuildConfigType build = BuildConfigType.Dev)
    {
        var w = new HarnessWorld(settings, build, start: false, prepareFolder: f => File.WriteAllText(Path.Combine(f, GameSimulationLogger.FileName), "old run\n"));
        w.Game.Root.Ports.analyticsSwitch = recorder;
        w.Game.Root.Start();
        return w.Play();
    }

    [Theory]
    [InlineData(BuildConfigType.Prod)]
    [InlineData(BuildConfigType.ProdTest)]
    [InlineData(BuildConfigType.Dev)]
    public void Where_the_harness_is_off_a_start_is_told_muted_and_completed_at_once_and_the_old_log_is_gone(BuildConfigType build)
    {
        var recorder = new HarnessRecorder();
        // Shipped build types never play, even when a run is asked for; Dev plays only when asked.
        using var w = Recorded(build == BuildConfigType.Dev ? null : Short, recorder, build);
        Assert.False(File.Exists(w.LogPath));
        Assert.False(Sorvanta.GameSimulation.Instance.isEnabled);

        var listener = new HarnessRecorder();
        // Drops what start-up recorded, leaving only the events of the explicit start below.
        recorder.Events.Clear();
        Sorvanta.GameSimulation.Instance.StartSimulation(listener);

        // No frame is stepped after StartSimulation, so both events must have come from within the
        // call.
        Assert.Equal(["start, clock normal", "complete, clock normal"], listener.Events);
        // The flags show the order: analytics go off before the clock enters simulation and come
        // back on before it leaves. The listener's two calls lie outside that span, both with a
        // normal clock.
        Assert.Equal(["analytics off, clock normal", "analytics on, clock simulation"], recorder.Events);
        // The recorder passes the switch on to a real AnalyticsSwitch, so these flags show its
        // actual effect.
        Assert.True(EventAnalytics.Instance!.isEnabled);
        Assert.True(DesignAnalytics.Instance!.isEnabled);
        Assert.False(Clock.Instance.isSimulationEnabled);
        Assert.False(File.Exists(w.LogPath));
    }

    [Fact]
    public void A_run_mutes_analytics_and_ticks_the_clock_as_simulation_until_it_completes_and_a_second_start_completes_at_once()
    {
        var recorder = new HarnessRecorder();
        using var w = Recorded(Short, recorder);
        Assert.Equal(["analytics off, clock normal", "analytics on, clock simulation"], recorder.Events);
        Assert.True(Sorvanta.GameSimulation.Instance.isEnabled);
        int lines = w.Lines.Count;
        Assert.NotEqual(0, lines);
        // The file written before start-up held the text \"old run\", so a first field of 1 also
        // proves that it was replaced and not appended to.
        Assert.Equal("1", w.Lines[0][0]);

        var listener = new HarnessRecorder();
        Sorvanta.GameSimulation.Instance.StartSimulation(listener);
        Assert.Equal(["start, clock normal", "complete, clock normal"], listener.Events);
        // An unchanged line count shows that the second start completed without playing.
        Assert.Equal(lines, w.Lines.Count);
        w.Game.Tw.AssertNoErrors();
    }

    [Fact]
    public void Each_session_numbers_its_interactions_from_one_and_every_line_has_nine_fields_in_serial_order()
    {
        using var w = new HarnessWorld(Short).Play();
        var lines = w.Lines;
        Assert.All(lines, l => Assert.Equal(9, l.Length));
        // Serials run on across sessions, unlike the interaction numbers, which begin again at 1.
        Assert.Equal(Enumerable.Range(1, lines.Count).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), lines.Select(l => l[0]));
        var interactions = lines.Where(l => l[1] == "GameplayInteraction").Select(l => l[2]);
        Assert.Equal(Enumerable.Repeat(new[] { "Interaction 1 completed", "Interaction 2 completed", "Interaction 3 completed" }, 3).SelectMany(x => x), interactions);
    }

    [Fact]
    public void A_run_with_the_real_fight_plays_each_level_on_the_board_and_closes_its_result_screen()
    {
        // Real fights take game time, so the frame limit is given as 300 seconds of 64 frames
        // each.
        using var w = new HarnessWorld(Short with { Sessions = 1, Interactions = 2, RealtimeFight = true }).Play(maxFrames: 64 * 300);
        var titles = w.Lines.Select(l => l[1]).Where(t => t is "LevelSuccess" or "LevelFail" or "GameplayInteraction").ToList();
        // Two interactions give four entries, with each GameplayInteraction following its level
        // result. Winning or losing is left open, since the test does not depend on it.
        Assert.Equal(4, titles.Count);
        Assert.Equal("GameplayInteraction", titles[1]);
        Assert.Equal("GameplayInteraction", titles[3]);
        // Gives the closing result screen a second to play out before its object is checked.
        w.Game.Tw.StepSeconds(1f);
        Assert.False(ViewManager.Instance.GetView<LevelSuccessView>()!.GameObject.ActiveSelf);
        Assert.False(ViewManager.Instance.GetView<LevelFailView>()!.GameObject.ActiveSelf);
        w.Game.Tw.AssertNoErrors();
    }

    [Theory]
    [InlineData(new[] { 8, 13, 20 }, 0, new[] { 5, 7, 12 })]
    [InlineData(new[] { 9, 12, 18 }, 0, new[] { 3, 6, 15 })]
    [InlineData(new[] { 20, 8 }, 0, new[] { 12, 12 })]
    [InlineData(new[] { 8 }, 0, new[] { 24, 24 })]
    // A session of an hour: the next one still starts at its hour.
    [InlineData(new[] { 8, 13, 20 }, 3600, new[] { 5, 7, 12 })]
    // A session of six hours runs past 13:00: the next one starts at 13:00 a day later.
    [InlineData(new[] { 8, 13 }, 6 * 3600, new[] { 29, 19 })]
    public void From_one_session_start_to_the_next_the_clock_moves_to_the_next_start_hour_and_never_back(int[] hours, int sessionTime, int[] gaps)
    {
        // k is the index of the session to come, wrapping round the list of hours. Adding the
        // session's own length to the seconds returned gives the distance from start to start.
        // With hours 8 and 13 and a six-hour session, the first ends at 14:00, so 23 hours are
        // added to reach 13:00 the next day: 6 + 23 = 29.
        var jumps = Enumerable.Range(1, gaps.Length).Select(k => GameSimulationSessionLoopAutomation.GetSecondsToAdd(hours, k, sessionTime) + sessionTime);
        Assert.Equal(gaps.Select(g => g * 3600), jumps);
    }

    [Theory]
    [InlineData(new[] { 8, 13, 20 })]
    [InlineData(new[] { 9, 12, 18 })]
    public void Three_sessions_of_a_run_move_the_clock_one_day_so_each_day_keeps_its_hours(int[] hours)
    {
        using var w = new HarnessWorld(Short with { StartHours = hours }, start: false);
        w.Game.Root.Start();
        // The clock must be read once the run is going but before it moves on. The harness
        // instance may not exist in the first frames, hence InstanceOrNone.
        w.Game.Tw.StepUntil(() => Sorvanta.GameSimulation.InstanceOrNone is { IsRunning: true }, 2000);
        long start = w.Tick;
        // A full day needs a move after the third session too: 5 + 7 + 12 = 24 hours for 8, 13 and
        // 20, and 3 + 6 + 15 = 24 for 9, 12 and 18. Two moves would give only 12 or 9.
        w.Play();
        // The run's frames add a few real seconds on top of the day.
        Assert.InRange(w.Tick - start, 24 * 3600, 24 * 3600 + 5);
    }

    [Fact]
    public void An_empty_list_of_start_hours_is_an_error_at_start_up_and_the_game_plays_normally()
    {
        using var w = new HarnessWorld(Short with { StartHours = [] }).Play();
        Assert.Contains(w.Game.Tw.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("no session start hour", StringComparison.Ordinal));
        Assert.False(Sorvanta.GameSimulation.Instance.isEnabled);
        Assert.Empty(w.Lines);
    }

    [Fact]
    public void The_first_line_is_serial_one_and_an_empty_board_ends_the_line_with_a_tab()
    {
        using var w = new HarnessWorld(null).Play();
        Sorvanta.GameSimulation.Instance.logger.Log("Title", "Some info");
        string text = File.ReadAllText(w.LogPath);
        // The closing tab keeps the ninth field in place, so splitting the line still gives nine
        // parts when the board is empty.
        Assert.Equal($"1\tTitle\tSome info\t1\t{CoinSystem.Instance.GetCoin()}\t0\t0\t0\t\n", text);
    }

    [Fact]
    public void The_board_fields_sum_the_catalogue_strength_and_list_the_ids_by_number()
    {
        using var w = new HarnessWorld(null).Play();
        var creatures = MainContext.Instance.creatureManager!;
        var tiles = GameplayContext.Instance.levelGenerator!.listPlayerTile;
        // Creation order, tile order and id order all differ here, so the logged list can only
        // come out right by sorting on the id. Sorting by name would put Melee10 before Melee3.
        creatures.CreateCreature(CreatureId.Range1, tiles[0], true, false, true);
        creatures.CreateCreature(CreatureId.Melee3, tiles[5], true, false, true);
        creatures.CreateCreature(CreatureId.Melee10, tiles[2], true, false, true);
        var data = creatures.data;
        long hp = data.GetCreatureData(CreatureId.Range1)!.hp + data.GetCreatureData(CreatureId.Melee3)!.hp + data.GetCreatureData(CreatureId.Melee10)!.hp;
        Sorvanta.GameSimulation.Instance.logger.Log("T", "i");
        var line = w.Lines.Single();
        Assert.Equal(hp.ToString(System.Globalization.CultureInfo.InvariantCulture), line[5]);
        Assert.Equal("3", line[7]);
        Assert.Equal("Melee3,Melee10,Range1", line[8]);
    }

    [Fact]
    public void Coins_moved_by_the_plain_operations_are_not_logged_and_those_a_reward_gives_in_simulation_are()
    {
        using var w = new HarnessWorld(null).Play();
        var driver = new Sorvanta.Engine.GameObject("driver").AddComponent<CoinSystemSimulationAutomation>();
        driver.CoinEvent_AddListner();
        CoinSystem.Instance.AddCoin(50);
        CoinSystem.Instance.SpendCoin(10);
        // The listener is registered by now, so the empty log shows that plain AddCoin and
        // SpendCoin do not reach it.
        Assert.Empty(w.Lines);
        new CoinRewardData { coin = 30 }.Give_Simulation();
        CoinSystem.Instance.SpendCoin_Simulation(5);
        Assert.Equal([["CoinAdded", "Coin Added"], ["CoinSpent", "Coin Spent"]], w.Lines.Select(l => new[] { l[1], l[2] }));
        driver.CoinEvent_RemoveListner();
        // With the listener removed the reward adds no line, and the count stays at 2.
        new CoinRewardData { coin = 30 }.Give_Simulation();
        Assert.Equal(2, w.Lines.Count);
    }
}
