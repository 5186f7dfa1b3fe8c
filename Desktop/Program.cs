/*
 * Turns the command line into one run of the game and the outcome into an exit code. Main answers
 * help or the bare benchmark at once; otherwise it starts the warm-up, log and host in turn.
 * Starting and running have separate catches, both printing through Report.
 */
using Sorvanta.Engine.Diagnostics;

namespace Sorvanta.Desktop;

public static class Program
{
    public const int ExitOk = 0;
    public const int ExitFailure = 1;
    public const int ExitUsage = 2;

    public static int Main(string[] args)
    {
        HostOptions options;
        try
        {
            options = HostOptions.Parse(args);
        }
        catch (HostOptionsException e)
        {
            Console.Error.WriteLine($"Sorvanta: {e.Message}. Run with --help for the options.");
            return ExitUsage;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(HostOptions.Usage);
            return ExitOk;
        }

        // Exact, case-sensitive match: another value falls through to a normal start.
        if (options.Bench == "bare")
        {
            HostBench.Bare(options);
            return ExitOk;
        }

        // Overlaps the window opening; the first scene reads its data with these contracts.
        GameJson.StartWarmUp();

        var log = new Logger();
        log.AddSink(new ConsoleLogSink());

        DesktopHost host;
        try
        {
            host = DesktopHost.Start(options, log);
        }
        catch (Exception e)
        {
            Report("could not start", e);
            return ExitFailure;
        }

        using (host)
        {
            try
            {
                // False is a failure without an exception: exit code 1, nothing printed here.
                if (!host.Run()) return ExitFailure;
            }
            catch (Exception e)
            {
                // Still inside the using block, so the host is not yet disposed here.
                host.ReportCrash(e);
                Report("stopped on an error", e);
                return ExitFailure;
            }
        }
        return ExitOk;
    }

    /// <summary>
    /// A FileNotFoundException is an IOException, so it prints its message only; a
    /// NullReferenceException prints type and stack.
    /// </summary>
    private static void Report(string what, Exception e)
    {
        // Expected failures read as one line; anything else keeps its stack for the bug report.
        if (e is HostStartException or IOException or UnauthorizedAccessException)
            Console.Error.WriteLine($"Sorvanta {what}: {e.Message}");
        else
            Console.Error.WriteLine($"Sorvanta {what}: {e}");
    }
}
