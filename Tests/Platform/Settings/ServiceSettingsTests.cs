using Sorvanta.Engine.Diagnostics;
using Sorvanta.Platform.Reachability;
using Sorvanta.Platform.Settings;
using Sorvanta.Tests.Engine.Persistence;
using Xunit;

namespace Sorvanta.Tests.Platform.Settings;

public class ServiceSettingsTests
{
    private static (ServiceSettings settings, List<string> warnings) Parse(string text)
    {
        var sink = new MemoryLogSink();
        var log = new Logger();
        log.AddSink(sink);
        var settings = ServiceSettings.Parse(text, log);
        return (settings, sink.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList());
    }

    [Theory]
    [InlineData("""{ "reachability": "offline" }""", ReachabilityOutcome.Offline)]
    [InlineData("""{ "reachability": "Online" }""", ReachabilityOutcome.Online)]
    [InlineData("""{ "reachability": "machine", }""", ReachabilityOutcome.Machine)]
    [InlineData("""{ /* a developer's note */ }""", ReachabilityOutcome.Machine)]
    public void Known_keys_and_values_are_read(string text, ReachabilityOutcome expected)
    {
        var (settings, warnings) = Parse(text);
        Assert.Equal(expected, settings.Reachability);
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("""{ "reachabilty": "offline" }""", "unknown key \"reachabilty\"", ReachabilityOutcome.Machine)]
    [InlineData("""{ "reachability": "sometimes" }""", "\"reachability\" has unknown value \"sometimes\"", ReachabilityOutcome.Machine)]
    [InlineData("""{ "reachability": 2 }""", "\"reachability\" has unknown value 2", ReachabilityOutcome.Machine)]
    [InlineData("""{ "reachability": "1" }""", "\"reachability\" has unknown value \"1\"", ReachabilityOutcome.Machine)]
    [InlineData("""{ "ads": "fail", "reachability": "offline" }""", "unknown key \"ads\"", ReachabilityOutcome.Offline)]
    [InlineData("""{ "reachability": "offline" """, "is not valid JSON", ReachabilityOutcome.Machine)]
    [InlineData("""[ "offline" ]""", "must hold one JSON object", ReachabilityOutcome.Machine)]
    public void A_bad_entry_is_one_warning_naming_it_and_the_rest_still_applies(string text, string warning, ReachabilityOutcome expected)
    {
        var (settings, warnings) = Parse(text);
        Assert.Contains(warning, Assert.Single(warnings));
        Assert.Equal(expected, settings.Reachability);
    }

    [Fact]
    public void A_missing_file_means_every_service_succeeds_and_a_file_in_the_data_folder_is_read()
    {
        using var folder = new TempFolder();
        var log = new Logger();
        var sink = new MemoryLogSink();
        log.AddSink(sink);
        Assert.Equal(new ServiceSettings { DataFolder = folder.Path }, ServiceSettings.Read(folder.Path, log));

        File.WriteAllText(Path.Combine(folder.Path, ServiceSettings.FileName), """{ "reachability": "offline" }""");
        var read = ServiceSettings.Read(folder.Path, log);
        Assert.Equal(NetworkReachability.NotReachable, read.CreateReachability().Current);
        Assert.Empty(sink.Entries);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("true", true)]
    [InlineData("TRUE", true)]
    [InlineData("0", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void The_offline_switch_plays_every_service_offline(string? value, bool offline)
    {
        Assert.Equal(offline, ServiceSettings.IsOfflineSwitch(value));
        var settings = new ServiceSettings { Reachability = ReachabilityOutcome.Online };
        Assert.Equal(ReachabilityOutcome.Offline, settings.Offline().Reachability);
    }
}
