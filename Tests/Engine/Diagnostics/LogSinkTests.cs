/*
 * Checks MemoryLogSink, which keeps entries for searching and filtering, and ConsoleLogSink, which
 * writes a prefixed line to stdout or stderr. The console test swaps the process-wide Console
 * writers, so the class belongs to a named collection: xUnit does not run tests of one collection
 * in parallel with each other.
 */
using Sorvanta.Engine.Diagnostics;
using Xunit;

namespace Sorvanta.Tests.Engine.Diagnostics;

[Collection(Sorvanta.Tests.Support.ConsoleCollection.Name)]
public class LogSinkTests
{
    [Fact]
    public void Memory_sink_matches_level_and_ordinal_substring_and_filters_errors()
    {
        var sink = new MemoryLogSink();
        sink.Write(new LogEntry(LogLevel.Warning, "Save slot 2 missing"));
        sink.Write(new LogEntry(LogLevel.Error, "Disk full"));
        sink.Write(new LogEntry(LogLevel.Error, "Save failed"));

        Assert.True(sink.Contains(LogLevel.Warning, "slot 2"));
        // The text is present, but on a warning; level and text must match on the same entry.
        Assert.False(sink.Contains(LogLevel.Error, "slot 2"));
        Assert.False(sink.Contains(LogLevel.Warning, "SLOT 2"));
        Assert.Equal(["Disk full", "Save failed"], sink.Errors.Select(e => e.Message));

        // Entries read before the Clear must keep its three items, so it has to be a snapshot and
        // not a live view.
        var before = sink.Entries;
        sink.Clear();
        Assert.Empty(sink.Entries);
        Assert.Equal(3, before.Count);
    }

    [Theory]
    [InlineData(LogLevel.Info, "[info] ready", false)]
    [InlineData(LogLevel.Warning, "[warn] ready", true)]
    [InlineData(LogLevel.Error, "[error] ready", true)]
    public void Console_sink_prefixes_the_level_and_sends_warnings_and_errors_to_stderr(LogLevel level, string expected, bool toStderr)
    {
        // Kept so that the finally block can put them back even if the write throws; otherwise
        // later output would go into these StringWriters.
        var originalOut = Console.Out;
        var originalError = Console.Error;
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        try
        {
            Console.SetOut(stdout);
            Console.SetError(stderr);
            // Created after the swap, so the test holds whether the sink picks up the writers when
            // built or when writing.
            new ConsoleLogSink().Write(new LogEntry(level, "ready"));
        }
        finally
        {
            Console.SetOut(originalOut);
            Console.SetError(originalError);
        }

        // Compares the whole output, so a second line or a missing line end fails too.
        Assert.Equal(expected + Environment.NewLine, (toStderr ? stderr : stdout).ToString());
        Assert.Equal("", (toStderr ? stdout : stderr).ToString());
    }
}
