/*
 * Runs whole game starts against scripted online services and checks what each service was told
 * and what was logged. A test makes an Online, scripts its fakes, and only then calls Start,
 * because the services are used during start-up. Most tests go on with StartToMerge, so a service
 * that fails or stays silent must not keep the game from the merge screen. The last test instead
 * watches the loading view, to see when the consent record is written.
 */
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Persistence;
using Sorvanta.Platform.CrashReports;
using Sorvanta.Platform.EngineServices;
using Sorvanta.Platform.EventAnalytics;
using Sorvanta.Platform.OnlineServices;
using Sorvanta.Platform.PushMessages;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.CloudServices;

/// <summary>The online services' start-up participants on success, failure, a throw in the call and no answer at all.</summary>
public class OnlineServicesStartUpTests
{
    /// <summary>
    /// Public because the public theory data below has it in its type. The fields stay reachable
    /// after the start, so a test can script a fake beforehand and read what it received
    /// afterwards.
    /// </summary>
    public sealed class Online
    {
        public readonly ScriptedOnlineServicesCheck check = new();
        public readonly ScriptedEngineServices engine = new();
        public readonly ScriptedCrashReporter crash = new();
        public readonly ScriptedPushService push = new();
        public readonly ScriptedEventAnalytics events = new();

        /// <summary>
        /// Starts from the standard scripted services and replaces five of them with this object's
        /// own. The optional prefs let a test begin with records from an earlier run.
        /// </summary>
        public TestGame Start(IPrefsStore? prefs = null) => new TestGame(prefs, TestGame.Scripted() with
        {
            OnlineServicesCheck = check,
            EngineServices = engine,
            CrashReporter = crash,
            PushService = push,
            EventAnalytics = events,
        });
    }

    /// <summary>
    /// Keeps everything that is not Info, so errors count too, and puts the level in front of the
    /// text for a readable failure.
    /// </summary>
    private static List<string> Warnings(TestGame game) =>
        game.Tw.Logs.Entries.Where(e => e.Level != LogLevel.Info).Select(e => $"{e.Level}: {e.Message}").ToList();

    [Fact]
    public void A_successful_check_sets_up_crash_reports_push_messages_and_the_analytics_user_with_the_install_id()
    {
        var online = new Online();
        using var game = online.Start().StartToMerge();
        Assert.Equal(CloudServicesStatus.InitializationSuccess, CloudServicesManager.Instance!.cloudServicesStatus);
        Assert.Equal(DependencyStatus.Available, CloudServicesManager.Instance.dependencyStatus);
        string id = game.World.Prefs.GetString(InstallId.Key, "");
        // The id is 32 lower-case hex digits, and the crash reporter and the analytics must both
        // receive this same stored value.
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, online.crash.UserId);
        Assert.True(online.crash.ReportsFatal);
        Assert.Equal(1, online.push.Subscriptions);
        Assert.Equal(id, online.events.UserId);
        Assert.Equal("Guest", online.events.UserProperties[EventAnalytics.UserPropertySignUpMethod]);
        Assert.Equal(1, online.engine.Starts);
        game.Tw.AssertNoErrors();
    }

    [Fact]
    public void The_install_id_is_made_once_and_kept()
    {
        string first;
        // The first game is disposed before the second starts. Only its id is carried over, in a
        // fresh store, so an equal id can only come from the stored value.
        using (var game = new Online().Start().StartToMerge()) first = game.World.Prefs.GetString(InstallId.Key, "");
        var prefs = new MemoryPrefsStore();
        prefs.SetString(InstallId.Key, first);
        var again = new Online();
        using var second = again.Start(prefs).StartToMerge();
        Assert.Equal(first, again.crash.UserId);
    }

    [Fact]
    public void The_push_token_is_never_written_to_the_log_and_a_message_names_its_sender()
    {
        var online = new Online();
        using var game = online.Start().StartToMerge();
        online.push.SendToken("secret-token-123");
        online.push.Deliver(new PushMessage("sorvanta-team", new Dictionary<string, string>()));
        game.Tw.Step();
        Assert.DoesNotContain(game.Tw.Logs.Entries, e => e.Message.Contains("secret-token-123"));
        // Equality, not Contains: the entry ends at the colon, with no token after it.
        Assert.Contains(game.Tw.Logs.Entries, e => e.Message == "PushMessaging Received Registration Token:");
        Assert.Contains(game.Tw.Logs.Entries, e => e.Message == "PushMessaging Received a new message from: sorvanta-team");
    }

    /// <summary>
    /// The last value tells whether a warning is expected. A check that answers with a bad status
    /// fails without one, while a throw or a missing answer, scripted as a null Status, logs
    /// exactly one.
    /// </summary>
    public static TheoryData<string, Action<Online>, bool> FailedChecks => new()
    {
        { "another status", o => o.check.Status = DependencyStatus.UnavailableUpdateRequired, false },
        { "a throw in the call", o => o.check.Throws = true, true },
        { "no answer", o => o.check.Status = null, true },
    };

    [Theory]
    [MemberData(nameof(FailedChecks))]
    public void A_failed_check_keeps_every_online_service_silent_and_start_up_goes_on(string why, Action<Online> script, bool warned)
    {
        var online = new Online();
        script(online);
        // The wait for the check alone may take up to 64 * 12 frames, the bound used in the time
        // limit test below; the other 300 are for the rest of the start.
        using var game = online.Start().StartToMerge(maxFrames: 64 * 12 + 300);
        Assert.Equal(CloudServicesStatus.InitializationFailed, CloudServicesManager.Instance!.cloudServicesStatus);
        // After a failed check no service may have been touched: no user id, no fatal reports, no
        // subscription and no events.
        Assert.Null(online.crash.UserId);
        Assert.False(online.crash.ReportsFatal);
        Assert.Equal(0, online.push.Subscriptions);
        Assert.Empty(online.events.Events);
        var warnings = Warnings(game);
        if (warned) Assert.Contains("online services", Assert.Single(warnings));
        else Assert.True(warnings.Count == 0, why);
    }

    [Fact]
    public void A_check_that_answers_after_its_time_limit_changes_nothing()
    {
        var online = new Online();
        online.check.Hold = true;
        using var game = online.Start().StartToMerge(maxFrames: 64 * 12 + 300);
        // By now the start has given up and moved on, so the late answer must neither turn the
        // status to success nor set the crash reporter's user.
        online.check.Release();
        game.Tw.Step(2);
        Assert.Equal(CloudServicesStatus.InitializationFailed, CloudServicesManager.Instance!.cloudServicesStatus);
        Assert.Null(online.crash.UserId);
    }

    [Fact]
    public void The_check_waits_no_longer_than_its_time_limit()
    {
        var online = new Online();
        online.check.Status = null;
        using var game = online.Start();
        // Stops on the first frame with the failed status, so the clock read next is the length of
        // the wait. The manager may not exist in the earliest frames, hence the null-conditional
        // access.
        game.Tw.StepUntil(() => CloudServicesManager.Instance?.cloudServicesStatus == CloudServicesStatus.InitializationFailed, 64 * 12);
        Assert.InRange(game.World.Time.RealtimeSinceStartup, ServiceWait.TimeLimit, ServiceWait.TimeLimit + 1);
    }

    /// <summary>
    /// A null warning means the log must stay free of warnings. That holds for both kinds of throw
    /// as well; only a start that never answers is reported.
    /// </summary>
    public static TheoryData<Action<ScriptedEngineServices>, string?> EngineStarts => new()
    {
        { e => { }, null },
        { e => e.Outcome = EngineServicesOutcome.Throws, null },
        { e => e.ThrowsInCall = true, null },
        { e => e.Outcome = EngineServicesOutcome.Never, "engine services did not start" },
    };

    [Theory]
    [MemberData(nameof(EngineStarts))]
    public void Start_up_goes_on_whether_the_engine_services_start_fail_throw_or_never_answer(Action<ScriptedEngineServices> script, string? warning)
    {
        var online = new Online();
        script(online.engine);
        using var game = online.Start().StartToMerge(maxFrames: 64 * 12 + 300);
        var warnings = Warnings(game);
        if (warning is null) Assert.Empty(warnings);
        else Assert.Contains(warning, Assert.Single(warnings));
    }

    [Fact]
    public void The_first_start_records_the_acceptance_and_a_later_start_asks_nothing()
    {
        using (var first = new Online().Start())
        {
            var view = Sorvanta.Initialization.Instance.view!;
            // The bottom group reaching full alpha marks the point in loading where the record is
            // checked.
            first.Tw.StepUntil(() => view.cgBtm!.Alpha == 1f, 60);
            Assert.Equal("""{"isAccepted":true}""", first.World.Prefs.GetString(Sorvanta.Consent.PlayerDataKey, ""));
        }
        var prefs = new MemoryPrefsStore();
        // The extra note acts as a marker: the first start wrote only isAccepted, so saving again
        // in that form would lose it.
        prefs.SetString(Sorvanta.Consent.PlayerDataKey, """{"isAccepted":true,"note":"kept"}""");
        using var second = new Online().Start(prefs);
        var loading = Sorvanta.Initialization.Instance.view!;
        second.Tw.StepUntil(() => loading.cgBtm!.Alpha == 1f, 60);
        // Not saved again: the stored text is untouched.
        Assert.Equal("""{"isAccepted":true,"note":"kept"}""", second.World.Prefs.GetString(Sorvanta.Consent.PlayerDataKey, ""));
        Assert.False(Sorvanta.Consent.Instance!.isAsking);
    }
}
