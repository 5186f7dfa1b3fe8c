/*
 * Checks the desktop notification list in memory, in its file and in the log. Schedule adds a
 * request to a registered channel and rewrites the file; a new instance on the same folder picks
 * the list up again, which is how a restart of the game is played through. The TestWorld supplies
 * the clock that decides what is due, the frames that deliver permission and launch intent, and
 * the log that receives the messages. Tests that need no file pass a null folder.
 */
using System.Text.Json.Nodes;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Platform.LocalNotifications;
using Sorvanta.Platform.Settings;
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Platform.LocalNotifications;

public class DesktopLocalNotificationsTests
{
    private static readonly NotificationChannel Reminders = new("reminders", "Reminders", "");

    /// <summary>
    /// Due the given number of seconds after the world's current time. The intent doubles as group
    /// and as part of the title and text, so a notification can be recognised in the file and in
    /// the log.
    /// </summary>
    private static NotificationRequest Request(TestWorld tw, string intent, int seconds) =>
        new($"title {intent}", $"text {intent}", new DateTimeOffset(tw.Clock.UtcNow).AddSeconds(seconds), Reminders.Id) { IntentData = intent, Group = intent };

    /// <summary>
    /// Reads from disk and not from Scheduled, so it shows what a later start would find; it throws
    /// when the file is missing.
    /// </summary>
    private static JsonArray Kept(DesktopLocalNotifications n) => (JsonArray)JsonNode.Parse(File.ReadAllText(n.FilePath!))!["scheduled"]!;

    [Fact]
    public void The_file_holds_the_whole_list_after_every_scheduling_and_an_empty_one_after_a_cancel_all()
    {
        using var folder = new TempFolder();
        using var tw = new TestWorld();
        var n = new DesktopLocalNotifications(folder.Path);
        n.RegisterChannel(Reminders);

        // Ids count up from 1; -1 stands for a notification that was not scheduled.
        Assert.Equal(1, n.Schedule(Request(tw, "A", 60)));
        Assert.Equal(2, n.Schedule(Request(tw, "B", 120)));
        var kept = Kept(n);
        Assert.Equal(["A", "B"], kept.Select(k => (string)k!["intent"]!));
        // The world starts at 09:00:00 UTC on 14 March, so 60 seconds later is 09:01:00, written
        // in round-trip format with its offset.
        Assert.Equal("2026-03-14T09:01:00.0000000+00:00", (string)kept[0]!["fireTime"]!);

        n.CancelAll();
        Assert.Empty(Kept(n));
        Assert.Empty(n.Scheduled);

        // A channel that was never registered drops its notification, as a phone does.
        Assert.Equal(-1, n.Schedule(Request(tw, "C", 60) with { ChannelId = "quests" }));
        // The warning names the unknown channel, and the list on disk stays as the cancel left it.
        Assert.Contains(tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'quests'"));
        Assert.Empty(Kept(n));
    }

    [Theory]
    [InlineData(NotificationPermissionOutcome.Granted, "was delivered at 2026-03-14 09:01:00 +00:00.")]
    [InlineData(NotificationPermissionOutcome.Denied, "came at 2026-03-14 09:01:00 +00:00 and was not shown")]
    public void The_next_start_lists_what_came_while_the_game_was_closed_and_keeps_the_rest_scheduled(NotificationPermissionOutcome permission, string said)
    {
        using var folder = new TempFolder();
        using (var first = new TestWorld())
        {
            var n = new DesktopLocalNotifications(folder.Path, permission);
            n.RequestPermission();
            // The permission is answered in the next frame, so the step puts the answer before the
            // scheduling.
            first.Step();
            n.RegisterChannel(Reminders);
            n.Schedule(Request(first, "Soon", 60));
            // Three days are 259,200 seconds, due on 17 March: after the second start on the 15th,
            // while "Soon" fell due one minute into the first world's time.
            n.Schedule(Request(first, "Later", 3 * 86_400));
        }

        // The first world is disposed by now; just the folder links the two starts, and this clock
        // stands 24 hours later.
        using var tw = new TestWorld(utcNow: new DateTime(2026, 3, 15, 9, 0, 0, DateTimeKind.Utc));
        var next = new DesktopLocalNotifications(folder.Path, permission);
        next.RegisterChannel(Reminders);

        var lines = tw.Logs.Entries.Select(e => e.Message).ToList();
        Assert.Contains(lines, l => l.Contains("\"title Soon\" (Soon, channel reminders) " + said));
        Assert.DoesNotContain(lines, l => l.Contains("title Later"));
        Assert.Equal(["Later"], next.Scheduled.Select(s => s.Request.IntentData));
        // Numbering continues after the kept list: 1 and 2 were given out before the restart, so
        // the new one gets 3.
        Assert.Equal(3, next.Schedule(Request(tw, "New", 10)));
    }

    [Fact]
    public void An_unreadable_list_is_kept_aside_with_one_warning_and_the_list_starts_empty()
    {
        using var folder = new TempFolder();
        using var tw = new TestWorld();
        // The text is valid JSON, but the id is a string where Schedule gives out integers, so the
        // failure lies in reading the entry and not in parsing.
        File.WriteAllText(Path.Combine(folder.Path, DesktopLocalNotifications.FileName), """{ "scheduled": [ { "id": "one" } ] }""");
        var n = new DesktopLocalNotifications(folder.Path);

        n.RegisterChannel(Reminders);

        Assert.Empty(n.Scheduled);
        Assert.Contains("\"one\"", File.ReadAllText(Path.Combine(folder.Path, DesktopLocalNotifications.UnreadableFileName)));
        Assert.Single(tw.Logs.Entries, e => e.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData(NotificationPermissionOutcome.Granted, NotificationPermissionStatus.Granted)]
    [InlineData(NotificationPermissionOutcome.Denied, NotificationPermissionStatus.Denied)]
    public void The_permission_answers_in_the_next_frame(NotificationPermissionOutcome outcome, NotificationPermissionStatus status)
    {
        using var tw = new TestWorld();
        var n = new DesktopLocalNotifications(null, outcome);
        n.RequestPermission();
        Assert.Equal(NotificationPermissionStatus.Pending, n.PermissionStatus);
        tw.Step();
        Assert.Equal(status, n.PermissionStatus);
    }

    [Fact]
    public void A_pending_permission_stays_pending_for_a_while_and_the_launch_intent_comes_in_the_next_frame()
    {
        using var tw = new TestWorld();
        var n = new DesktopLocalNotifications(null, NotificationPermissionOutcome.Pending, "Retention3D");
        n.RequestPermission();
        string? intent = null;
        n.GetLaunchIntent(i => intent = i);
        Assert.Null(intent);

        // Stops one second short of the pending time; the intent has arrived by then while the
        // permission is still open. The next 1.1 seconds pass the limit by a tenth.
        tw.StepSeconds((float)DesktopLocalNotifications.PendingSeconds - 1);
        Assert.Equal((NotificationPermissionStatus.Pending, "Retention3D"), (n.PermissionStatus, intent));
        tw.StepSeconds(1.1f);
        Assert.Equal(NotificationPermissionStatus.Granted, n.PermissionStatus);
    }

    [Fact]
    public void The_settings_file_picks_the_permission_and_the_host_the_launch_intent()
    {
        // The permission comes from the JSON, while the launch intent is set on the parsed record
        // by the with expression.
        var settings = ServiceSettings.Parse("""{ "notifications-permission": "pending" }""", new Logger()) with { NotificationLaunchIntent = "Retention1D" };
        Assert.Equal(NotificationPermissionOutcome.Pending, settings.NotificationsPermission);
        using var tw = new TestWorld();
        var n = settings.CreateLocalNotifications();
        string? intent = null;
        n.GetLaunchIntent(i => intent = i);
        tw.Step();
        Assert.Equal("Retention1D", intent);
    }
}
