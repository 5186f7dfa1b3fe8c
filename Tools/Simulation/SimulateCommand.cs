/*
 * Parses the options of simulate into GameSimulationSettings, plays the run through HarnessRun and
 * prints its summary. Mistakes on the command line are thrown as ArgumentException, by Run itself
 * or by Number, and meet in one catch that prints the message with the help. That catch ends
 * before the game starts, so a refused command line leaves the data folder untouched and an
 * exception from the run itself is not reported as a usage mistake.
 */
using System.Globalization;

namespace Sorvanta.Tools.Simulation;

/// <summary>The "simulate" command: a harness run on a data folder given on the command line.</summary>
public static class SimulateCommand
{
    public const string Help = """
          dotnet run --project Tools -- simulate --data-dir DIR [--hours 8,13,20] [--days D | --sessions N]
                                                 [--interactions N] [--realtime] [--seed N] [--start DATE]
              Plays the game by itself on the data folder DIR (made when missing; give a copy of a player's
              folder or a fresh one): sessions at the given hours of the day (default 8,13,20), D days of
              them (default 1) or N sessions, N interactions each (default 10), levels played by the
              resolver or, with --realtime, by the real fight. Writes DIR/GameSimulatonLog.txt and ends
              with a summary. The game's clock starts at DATE (like 2026-03-14T08:00, in UTC; default
              2026-03-14 at the first start hour); every random draw comes from the seed N (default: a new
              one, printed in the summary). The same seed, start and settings on a folder holding the same
              records give the same log byte for byte.
        """;

    public static int Run(IReadOnlyList<string> args)
    {
        string? dir = null;
        // Sessions starts at -1 to mean "not given", which lets the checks after the loop tell
        // --sessions from --days and from neither.
        var settings = new GameSimulationSettings { Sessions = -1 };
        int? days = null;
        try
        {
            for (int i = 0; i < args.Count; i++)
            {
                string name = args[i];
                if (name == "--realtime")
                {
                    settings = settings with { RealtimeFight = true };
                    continue;
                }
                if (name is "--help" or "-h")
                {
                    Console.WriteLine(Help);
                    return 0;
                }
                // The name is checked before its value is asked for, so a mistyped last option is
                // called unknown and not incomplete.
                if (name is not ("--data-dir" or "--hours" or "--days" or "--sessions" or "--interactions" or "--seed" or "--start")) throw new ArgumentException($"Unknown option '{name}'.");
                if (i + 1 >= args.Count) throw new ArgumentException($"Option '{name}' needs a value.");
                // Takes whatever follows, even another option: in "--days --seed 5" the value is
                // "--seed", which Number then refuses.
                string value = args[++i];
                switch (name)
                {
                    case "--data-dir": dir = value; break;
                    // Empty entries are dropped, so "8,,13" gives the hours 8 and 13.
                    case "--hours": settings = settings with { StartHours = [.. value.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(h => Number(name, h))] }; break;
                    case "--days": days = Number(name, value); break;
                    case "--sessions": settings = settings with { Sessions = Number(name, value) }; break;
                    case "--seed": settings = settings with { Seed = Number(name, value) }; break;
                    case "--start": settings = settings with { Start = GameSimulationSettings.ParseStart(value) ?? throw new ArgumentException($"Option '--start' needs a date and time like 2026-03-14T08:00, not '{value}'.") }; break;
                    // This is --interactions, the one name left from the check above; an option
                    // added there without a case of its own would land here.
                    default: settings = settings with { Interactions = Number(name, value) }; break;
                }
            }
            if (dir is null) throw new ArgumentException("Give the data folder to play on with --data-dir DIR (a copy of a player's folder or a fresh one).");
            if (days is not null && settings.Sessions != -1) throw new ArgumentException("Give --days or --sessions, not both.");
            // Days turn into sessions by the number of start hours, whichever order the options
            // came in: 2 days at 8, 13 and 20 make 6 sessions. With neither option given it is one
            // day. This has to come before Problem, which would otherwise see the -1.
            settings = settings with { Sessions = settings.Sessions != -1 ? settings.Sessions : (days ?? 1) * settings.StartHours.Count };
            // The problem text is made into a sentence here, with a capital first letter and a
            // full stop.
            if (settings.Problem() is { } problem) throw new ArgumentException(char.ToUpperInvariant(problem[0]) + problem[1..] + ".");
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(Help);
            return 1;
        }
        // The bar redraws itself with carriage returns, which would clutter a file or pipe, so
        // redirected output gets the summary without it.
        var bar = Console.IsOutputRedirected ? null : new ProgressBar(Console.Out);
        var summary = HarnessRun.Run(dir, settings, bar is null ? null : bar.Show);
        bar?.End();
        Console.WriteLine(summary);
        // A data error still prints its summary, but the exit code tells scripts that the run was
        // cut short.
        return summary.dataError is null ? 0 : 1;
    }

    /// <summary>
    /// Trims first, so a quoted "8, 13" works as a list of hours. A sign is accepted, so negative
    /// numbers pass this method, while "8.5" or a number too large for an int throws.
    /// </summary>
    private static int Number(string option, string text) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) ? n : throw new ArgumentException($"Option '{option}' needs whole numbers, not '{text}'.");
}
