/*
 * Runs the desktop analytics services against a temporary folder and reads back the JSON lines
 * they wrote. One test plays a level in a full game and checks the records of both services, one
 * checks that disabled services leave no trace, and one moves the clock to check the daily split.
 * File names and time stamps come from the test world's clock, so the tests ask PathFor with that
 * clock's time to find a file.
 */
using System.Text.Json;
using Sorvanta.Platform.DesignAnalytics;
using Sorvanta.Platform.EventAnalytics;
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Analytics;

/// <summary>The desktop analytics records of a played level: JSON lines under analytics/, one file per day and service.</summary>
public class AnalyticsFilesTests
{
    /// <summary>
    /// Every line is parsed as a document by itself, so a broken line throws and fails the test.
    /// Clone detaches the element from its JsonDocument.
    /// </summary>
    private static List<JsonElement> Lines(string path) =>
        File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList();

    /// <summary>
    /// Logs a level's start and win without any fighting: activating the fight mode reports the
    /// start, and filling and showing the success view reports the win. It needs a game already in
    /// merge mode.
    /// </summary>
    private static void PlayOneLevel()
    {
        var modes = GameplayContext.Instance.gameplayModeManager!;
        // The fight's start, then the win.
        modes.ActivateFightingSimulation();
        var success = ViewManager.Instance.GetView<LevelSuccessView>()!;
        success.SetData();
        success.ShowView();
    }

    [Fact]
    public void A_played_level_leaves_parsable_lines_with_the_game_start_and_level_events()
    {
        // Declared before the game, so it is disposed after it and the folder outlasts the
        // services that write there.
        using var folder = new TempFolder();
        var events = new DesktopEventAnalytics(folder.Path);
        var design = new DesktopDesignAnalytics(folder.Path);
        using var game = new TestGame(services: TestGame.Scripted() with { EventAnalytics = events, DesignAnalytics = design }).StartToMerge();
        PlayOneLevel();

        var day = game.Tw.Clock.UtcNow;
        Assert.Equal(["design-analytics-2026-03-14.jsonl", "event-analytics-2026-03-14.jsonl"],
            Directory.GetFiles(Path.Combine(folder.Path, "analytics")).Select(Path.GetFileName).Order());
        var eventLines = Lines(events.PathFor(day)!);
        // The clock does not advance while frames are stepped, so all lines carry the same time.
        Assert.All(eventLines, l => Assert.Equal("2026-03-14T09:00:00.000Z", l.GetProperty("time").GetString()));
        // The daily quests' first set and the deals' first period log their own lines at start-up.
        var named = eventLines.Where(l => l.TryGetProperty("event", out var e) && e.GetString() is not ("DailyQuestProgress" or "DailyDealClaimed")).ToList();
        // The checks below pick lines by position: 0 is GameStart, 2 the notification report and 4
        // the win. They hold only while this order does.
        Assert.Equal(["GameStart", "GameStartTime", "LocalNotificationGameStarted", "fight_start", "fight_won"], named.Select(l => l.GetProperty("event").GetString()));
        Assert.Equal("True", named[0].GetProperty("params").GetProperty("IsInternet").GetString());
        Assert.Equal("Default", named[2].GetProperty("params").GetProperty("LocalNotificationName").GetString());
        Assert.Equal(1, named[4].GetProperty("params").GetProperty("fight_no").GetInt32());

        // Design and progression records share one file and are told apart by their property name.
        // A level start or win writes one of each, hence the two separate filters.
        var designLines = Lines(design.PathFor(day)!);
        Assert.Equal(["GameStart:InternetOn", "GameStartTime:9", "LocalNotificationGameStarted:Default", "Level1k:Start:0001", "Level1k:Complete:0001"],
            designLines.Where(l => l.TryGetProperty("design", out var d) && !d.GetString()!.StartsWith("DailyQuest", StringComparison.Ordinal) && !d.GetString()!.StartsWith("DailyDeal", StringComparison.Ordinal)).Select(l => l.GetProperty("design").GetString()));
        Assert.Equal(["Start 0001", "Complete 0001"],
            designLines.Where(l => l.TryGetProperty("progression", out _)).Select(l => $"{l.GetProperty("progression").GetString()} {l.GetProperty("progression_01").GetString()}"));
    }

    [Fact]
    public void Disabled_stand_ins_write_nothing()
    {
        using var folder = new TempFolder();
        using var game = new TestGame(services: TestGame.Scripted() with
        {
            EventAnalytics = new DesktopEventAnalytics(folder.Path, AnalyticsOutcome.Disabled),
            DesignAnalytics = new DesktopDesignAnalytics(folder.Path, AnalyticsOutcome.Disabled),
        }).StartToMerge();
        PlayOneLevel();
        // The folder itself must be missing, so a disabled service may not even create it.
        Assert.False(Directory.Exists(Path.Combine(folder.Path, "analytics")));
    }

    /// <summary>
    /// One service instance writes on both days, so the file has to be chosen at each write, not
    /// once at construction. Each file must end up with exactly one line. The value 1L &lt;&lt; 40
    /// is too large for 32 bits and shows that long parameters are written in full.
    /// </summary>
    [Fact]
    public void A_new_day_starts_a_new_file()
    {
        using var folder = new TempFolder();
        using var tw = new TestWorld();
        var events = new DesktopEventAnalytics(folder.Path);
        events.LogEvent("first", []);
        tw.Clock.UtcNow = tw.Clock.UtcNow.AddDays(1);
        events.LogEvent("second", [EventParameter.Real("x", 1.5), EventParameter.Long("big", 1L << 40)]);
        var second = Assert.Single(Lines(events.PathFor(tw.Clock.UtcNow)!));
        Assert.Equal(1L << 40, second.GetProperty("params").GetProperty("big").GetInt64());
        Assert.Single(Lines(events.PathFor(tw.Clock.UtcNow.AddDays(-1))!));
    }
}
