/*
 * Runs the local-notification manager inside a whole test game and checks what reaches a scripted
 * notification device. Fixture builds the game around that device and a scripted analytics sink,
 * and its focus helpers change the application state that the manager reacts to. The tests then
 * read the device's recorded channels, scheduled requests and cancel count. Scheduling and
 * cancelling begin once start-up has ended, so tests about the time before that pass start: false
 * and step the frames themselves.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.UI;
using Sorvanta.Platform.EventAnalytics;
using Sorvanta.Platform.LocalNotifications;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.LocalNotification;

/// <summary>The manager in the whole game: start-up, scheduling on every focus loss and quit, cancelling on every return.</summary>
public class LocalNotificationManagerTests
{
    /// <summary>
    /// Owns one game and its scripted services. Disposing it disposes the game, so a test holds it
    /// in a using declaration.
    /// </summary>
    private sealed class Fixture : IDisposable
    {
        /// <summary>
        /// Permission and launch intent are fixed here because start-up reads both. With start:
        /// false the game is built but not run, which leaves the test to decide what happens in
        /// each frame.
        /// </summary>
        public Fixture(NotificationPermissionOutcome permission = NotificationPermissionOutcome.Granted, string launchIntent = "", bool start = true, bool dailyChannels = false)
        {
            Device = new ScriptedLocalNotifications { Permission = permission, LaunchIntent = launchIntent };
            // Device must be assigned before this line, since the game takes it as a service.
            // Events is set by its property initialiser, which runs before the constructor body.
            Game = new TestGame(services: TestGame.Scripted() with { LocalNotifications = Device, EventAnalytics = Events });
            // Most tests follow the reminders; the daily features' own channels are off.
            if (!dailyChannels)
                foreach (var channel in new[] { "daily-reward", "deals", "quests" }) Game.Tw.World.Prefs.SetInt("PrefsNoti" + channel, 0);
            // The channel preferences above are written first, so the whole start-up runs with
            // them in place.
            if (start) Game.StartToMerge(maxFrames: 1200);
        }

        public ScriptedLocalNotifications Device { get; }
        public ScriptedEventAnalytics Events { get; } = new();
        public TestGame Game { get; }
        public TestWorld Tw => Game.Tw;
        public AppState App => Tw.World.Application;

        /// <summary>
        /// A fresh list in scheduling order, so one already read does not change when the device's
        /// schedule is cleared.
        /// </summary>
        public List<string> Intents => Device.Scheduled.Select(s => s.Request.IntentData).ToList();

        public void LoseFocus() => App.SetFocused(false);
        public void GainFocus() => App.SetFocused(true);

        public void Dispose() => Game.Dispose();
    }

    [Theory]
    [InlineData("", "Default")]
    [InlineData("Retention3D", "Retention3D")]
    public void Start_up_registers_the_channels_cancels_what_was_left_and_reports_the_launch(string launchIntent, string reported)
    {
        // The reported name must appear unchanged in both the analytics event and the log line, as
        // "Retention3D" does.
        using var w = new Fixture(launchIntent: launchIntent);

        // Sequence equality also compares order, so the channels have to reach the device in the
        // order of the data's list.
        Assert.Equal(LocalNotificationManager.Instance!.data.channels.Select(c => c.channelId), w.Device.Channels.Select(c => c.Id));
        var channel = w.Device.Channels.Single(c => c.Id == "reminders");
        Assert.Equal(("reminders", "Reminders", NotificationImportance.High), (channel.Id, channel.Name, channel.Importance));
        Assert.Equal((true, true, false, false, NotificationLockScreenVisibility.Public, (string?)null),
            (channel.ShowsBadge, channel.EnableLights, channel.EnableVibration, channel.CanBypassDoNotDisturb, channel.LockScreenVisibility, channel.Group));
        // Start-up makes exactly one cancel-all. Nothing is scheduled afterwards because the game
        // still has focus.
        Assert.Equal(1, w.Device.CancelAllCount);
        Assert.Empty(w.Device.Scheduled);
        var started = Assert.Single(w.Events.Events, e => e.name == "LocalNotificationGameStarted");
        Assert.Equal([EventParameter.Text("LocalNotificationName", reported)], started.parameters);
        var lines = w.Tw.Logs.Entries.Select(e => e.Message).ToList();
        Assert.Contains("LocalNotificationPlatformAndroid Init: Granted", lines);
        Assert.Contains("LocalNotificationGameStarted : " + reported, lines);
        Assert.True(LocalNotificationManager.Instance!.isInit);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void Every_focus_loss_schedules_the_reminders_from_that_moment_and_every_return_cancels_them()
    {
        using var w = new Fixture();
        // The second round shows that fire times start from the latest focus loss: the clock has
        // moved five hours on by then, and the expected times move with it.
        for (int round = 0; round < 2; round++)
        {
            w.LoseFocus();
            // No step runs between the focus loss and this reading, so the clock stands at the
            // scheduling moment and the fire times can be compared exactly: 86,400 seconds on for
            // one day and 259,200 for three.
            var now = new DateTimeOffset(w.Tw.Clock.UtcNow);
            Assert.Equal(["Retention1D", "Retention3D"], w.Intents);
            var oneDay = w.Device.Scheduled[0].Request;
            Assert.Equal(now.AddSeconds(86_400), oneDay.FireTime);
            Assert.Equal(now.AddSeconds(3 * 86_400), w.Device.Scheduled[1].Request.FireTime);
            Assert.Equal(("Your creatures miss you!", "reminders", "Retention1D", "ic_launcher_push_large", true),
                (oneDay.Title, oneDay.ChannelId, oneDay.Group, oneDay.LargeIcon, oneDay.AutoCancel));

            w.GainFocus();
            Assert.Empty(w.Device.Scheduled);
            w.Tw.Clock.Advance(TimeSpan.FromHours(5));
            w.Tw.Step();
        }

        // Quitting schedules as a focus loss does, from a cancel-all.
        int cancels = w.Device.CancelAllCount;
        w.App.NotifyQuitting();
        // The cancel count is compared with its earlier value because start-up has already raised
        // it.
        Assert.Equal((cancels + 1, 2), (w.Device.CancelAllCount, w.Device.Scheduled.Count));
    }

    [Fact]
    public void A_channel_switched_off_in_the_list_is_left_out_from_the_next_focus_loss_and_comes_back_when_switched_on()
    {
        using var w = new Fixture();
        var settings = ViewManager.Instance.GetView<SettingsView>()!;
        settings.ShowView();
        w.Tw.StepSeconds(0.5f);
        settings.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == "Notifications").Click();
        w.Tw.StepSeconds(0.5f);
        var list = LocalNotificationManager.Instance!.view!;
        // The list must be on top of the view stack, opened by the click in the settings and not
        // merely present.
        Assert.Same(list, ViewManager.Instance.views.Peek());
        var row = list.itemList!.items.Single(i => i.data?.channelId == "reminders").view!;
        Assert.Equal(("Reminders", true, false), (row.textName!.Text, row.goOn!.ActiveSelf, row.goOff!.ActiveSelf));

        // Off while the game is away: the reminders already scheduled stay until the next scheduling.
        w.LoseFocus();
        row.GetComponent<Button>()!.Click();
        // The default of -1 tells a stored 0 from a key that was not written, so this proves that
        // the click saved the choice at once.
        Assert.Equal((false, true, 0), (row.goOn.ActiveSelf, row.goOff.ActiveSelf, w.Tw.World.Prefs.GetInt("PrefsNotireminders", -1)));
        Assert.Equal(2, w.Device.Scheduled.Count);
        w.GainFocus();
        w.LoseFocus();
        // Both reminders use the "reminders" channel, so switching off that one channel leaves
        // nothing to schedule.
        Assert.Empty(w.Device.Scheduled);

        w.GainFocus();
        row.GetComponent<Button>()!.Click();
        Assert.True(row.goOn.ActiveSelf);
        w.LoseFocus();
        Assert.Equal(["Retention1D", "Retention3D"], w.Intents);
    }

    [Fact]
    public void A_language_change_while_the_game_runs_reaches_the_next_scheduling()
    {
        using var w = new Fixture();
        w.LoseFocus();
        Assert.Equal("Your creatures miss you!", w.Device.Scheduled[0].Request.Title);
        w.GainFocus();

        // The language changes between two focus losses without a restart, so the manager has to
        // look up title and text when it schedules and cannot keep those from start-up.
        LocalizationManager.Instance.SetLanguage(w.Tw.World.Localization.GetLocale("de")!);
        w.LoseFocus();

        Assert.Equal(("Deine Kreaturen vermissen dich!", "Komm zurück und verschmelze sie zu stärkeren."),
            (w.Device.Scheduled[0].Request.Title, w.Device.Scheduled[0].Request.Text));
    }

    [Fact]
    public void A_permission_left_pending_holds_start_up_for_its_time_limit_only_and_focus_changes_before_the_end_schedule_nothing()
    {
        using var w = new Fixture(NotificationPermissionOutcome.Pending, start: false);
        // A function and not a stored reference, because the manager is looked up anew at each
        // call and may not exist yet at this point.
        var manager = () => LocalNotificationManager.Instance;
        w.Tw.StepUntil(() => w.Device.PermissionRequests == 1, 600);
        double asked = w.Tw.World.Time.RealtimeSinceStartup;
        // The manager has asked for permission but is not initialised, so leaving, quitting and
        // returning must neither schedule nor cancel.
        w.LoseFocus();
        w.App.NotifyQuitting();
        w.GainFocus();
        Assert.Empty(w.Device.Scheduled);
        Assert.Equal(0, w.Device.CancelAllCount);

        // The frame count is just a cap. The real check is the elapsed time below, which may
        // differ from the limit by a small margin because it is read between frames.
        w.Tw.StepUntil(() => manager()!.isInit, 64 * 12);
        double waited = w.Tw.World.Time.RealtimeSinceStartup - asked;
        Assert.InRange(waited, ServiceWait.TimeLimit - 0.05, ServiceWait.TimeLimit + 0.1);
        var warning = Assert.Single(w.Tw.Logs.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains("notification permission", warning.Message);
        Assert.Contains(w.Tw.Logs.Entries, e => e.Message == "LocalNotificationPlatformAndroid Init: Pending");
        w.Game.StartToMerge();

        // The late answer changes nothing: the reminders still go out at the next focus loss.
        w.Device.Answer(NotificationPermissionStatus.Granted);
        w.Tw.Step();
        w.LoseFocus();
        Assert.Equal(2, w.Device.Scheduled.Count);
    }

    [Fact]
    public void A_denied_permission_still_registers_the_channels_and_sends_the_notifications()
    {
        using var w = new Fixture(NotificationPermissionOutcome.Denied);
        Assert.Contains(w.Tw.Logs.Entries, e => e.Message == "LocalNotificationPlatformAndroid Init: Denied");
        Assert.Equal(LocalNotificationManager.Instance!.data.channels.Count, w.Device.Channels.Count);
        // The denied outcome is logged but does not stop scheduling, so both reminders still reach
        // the device.
        w.LoseFocus();
        Assert.Equal(2, w.Device.Scheduled.Count);
    }

    [Fact]
    public void Focus_moving_at_every_step_of_start_up_waits_for_its_end_and_a_game_still_away_then_schedules()
    {
        // The daily features' notifications read their records, which later participants load.
        using var w = new Fixture(start: false, dailyChannels: true);
        // Every pass ends with the focus lost, so the game is still away when start-up finishes.
        // Regaining focus first makes the loss a real change in each frame.
        while (!Sorvanta.Initialization.IsStartUpDone)
        {
            w.GainFocus();
            w.LoseFocus();
            w.App.NotifyQuitting();
            Assert.Empty(w.Device.Scheduled);
            w.Tw.Step();
        }
        // One more step gives the manager the chance to schedule for a game that was already away,
        // with no new focus event.
        w.Tw.Step();

        // Contains is used and not an exact list because the daily channels are on here and may
        // add notifications of their own.
        Assert.Contains("Retention1D", w.Intents);
        w.GainFocus();
        Assert.Empty(w.Device.Scheduled);
        w.Game.StartToMerge();
        w.Tw.AssertNoErrors();
    }
}
