/*
 * Checks how Logger delivers lines to its sinks: levels, the switch for informational lines, the
 * form of exceptions, and adding and removing sinks. The tests mostly attach a MemoryLogSink,
 * write, and compare its Entries. CallbackSink runs code from inside a write, so the set of sinks
 * can change while a line is being delivered, and the last test changes that set from parallel
 * iterations.
 */
using Sorvanta.Engine.Diagnostics;
using Xunit;

namespace Sorvanta.Tests.Engine.Diagnostics;

public class LoggerTests
{
    /// <summary>
    /// Pairs each level with the method that should produce it, so a method that logs at the wrong
    /// level fails its own case.
    /// </summary>
    public static TheoryData<LogLevel, Action<Logger, string>> Writers => new()
    {
        { LogLevel.Info, (log, m) => log.Info(m) },
        { LogLevel.Warning, (log, m) => log.Warning(m) },
        { LogLevel.Error, (log, m) => log.Error(m) },
    };

    [Theory]
    [MemberData(nameof(Writers))]
    public void Each_level_reaches_every_sink_with_its_level(LogLevel level, Action<Logger, string> write)
    {
        var log = new Logger();
        var first = new MemoryLogSink();
        var second = new MemoryLogSink();
        log.AddSink(first);
        log.AddSink(second);

        write(log, "hello");

        Assert.Equal([new LogEntry(level, "hello")], first.Entries);
        Assert.Equal(first.Entries, second.Entries);
    }

    [Fact]
    public void Disabling_info_drops_only_informational_lines()
    {
        var log = new Logger();
        var sink = new MemoryLogSink();
        log.AddSink(sink);

        // The switch is read as each line is written: a line dropped while it is off does not come
        // back when it is turned on again.
        log.InfoEnabled = false;
        log.Info("dropped");
        log.Warning("kept warning");
        log.Error("kept error");
        log.InfoEnabled = true;
        log.Info("kept info");

        Assert.Equal(
            [new(LogLevel.Warning, "kept warning"), new(LogLevel.Error, "kept error"), new LogEntry(LogLevel.Info, "kept info")],
            sink.Entries);
    }

    [Fact]
    public void Exception_is_one_error_line_with_context_type_message_and_inner_exception()
    {
        var log = new Logger();
        var sink = new MemoryLogSink();
        log.AddSink(sink);

        log.Exception(new InvalidOperationException("outer problem", new FormatException("inner problem")), "Loading level 3");
        log.Exception(new TimeoutException("no context"));

        Assert.Equal(2, sink.Errors.Count());
        string withContext = sink.Entries[0].Message;
        Assert.StartsWith("Loading level 3: ", withContext);
        Assert.Contains("InvalidOperationException", withContext);
        Assert.Contains("outer problem", withContext);
        Assert.Contains("inner problem", withContext);
        // Without a context the line starts directly with the full type name, with no leading
        // separator.
        Assert.StartsWith("System.TimeoutException: no context", sink.Entries[1].Message);
    }

    [Fact]
    public void Removed_sink_gets_nothing_more_and_one_removal_undoes_one_add()
    {
        var log = new Logger();
        var sink = new MemoryLogSink();
        // Added twice on purpose: each add counts as its own registration, so one line arrives
        // twice and it takes two removals to silence the sink.
        log.AddSink(sink);
        log.AddSink(sink);

        log.Info("twice");
        log.RemoveSink(sink);
        log.Info("once");
        log.RemoveSink(sink);
        // Nothing is left to remove here, and the call must pass without throwing.
        log.RemoveSink(sink);
        log.Info("never");

        Assert.Equal(["twice", "twice", "once"], sink.Entries.Select(e => e.Message));
    }

    [Fact]
    public void Sinks_may_be_added_and_removed_from_inside_a_write()
    {
        var log = new Logger();
        var late = new MemoryLogSink();
        var after = new MemoryLogSink();
        // Starts with an empty callback because the real one refers to selfRemoving, which a
        // lambda in its own initialiser could not do.
        var selfRemoving = new CallbackSink(_ => { });
        selfRemoving.OnWrite = _ =>
        {
            log.RemoveSink(selfRemoving);
            log.AddSink(late);
        };
        log.AddSink(selfRemoving);
        // Placed behind the sink that removes itself: if the removal shifted the list being
        // walked, this sink would miss "first".
        log.AddSink(after);

        log.Info("first");
        log.Info("second");

        // The line in progress still goes to the sinks it started with; the change applies from the next line.
        Assert.Equal(["first", "second"], after.Entries.Select(e => e.Message));
        Assert.Equal(["second"], late.Entries.Select(e => e.Message));
        // A count of 2 would mean that the removal had not taken effect by the second line.
        Assert.Equal(1, selfRemoving.Count);
    }

    [Fact]
    public void Concurrent_writes_while_sinks_change_lose_no_line_of_a_steady_sink()
    {
        var log = new Logger();
        var steady = new MemoryLogSink();
        log.AddSink(steady);
        const int Lines = 4000;

        Parallel.For(0, Lines, i =>
        {
            // Each iteration has a sink of its own, so adds and removals overlap with the writes
            // of other iterations while the steady sink stays attached.
            var churn = new MemoryLogSink();
            log.AddSink(churn);
            log.Warning($"line {i}");
            log.RemoveSink(churn);
        });

        // The 4000 texts all differ, so any lost line brings the distinct count below Lines.
        Assert.Equal(Lines, steady.Entries.Select(e => e.Message).Distinct().Count());
    }

    private sealed class CallbackSink(Action<LogEntry> onWrite) : ILogSink
    {
        public Action<LogEntry> OnWrite { get; set; } = onWrite;

        public int Count { get; private set; }

        public void Write(in LogEntry entry)
        {
            // A plain increment, enough because the test using this sink writes from one thread.
            Count++;
            OnWrite(entry);
        }
    }
}
