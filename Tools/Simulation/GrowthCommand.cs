/*
 * Turns the arguments of simulate-growth into a growth run and saves the snapshots it collected.
 * Run checks the arguments first, so a refused command line creates no folder and starts no game;
 * then GrowthGame.Run plays, and the statistics list matching the chosen kind is written to the
 * same folder that received the run's log. Exit code 1 stands for a refused command line or a
 * failed write.
 */
namespace Sorvanta.Tools.Simulation;

/// <summary>The "simulate-growth" command: one growth run on the game's catalogue, its statistics written to a data folder.</summary>
public static class GrowthCommand
{
    public const string Help = """
          dotnet run --project Tools -- simulate-growth enemy|player --data-dir DIR [--till N]
              Runs the enemy-growth (five melee, five range) or player-growth (melee and range in turn)
              run on the game's catalogue, up to N snapshots (default 2000), and writes
              DIR/DataAtCreateCount_EnemyStats.txt or DIR/DataAtCreateCount_PlayerStats.txt
              (createCount, mergeCount, totalHp, totalDmg per line) beside the run's log.
        """;

    public static int Run(IReadOnlyList<string> args)
    {
        // Help is recognised as the first argument; further on, it is reported as an unknown
        // option.
        if (args.Count > 0 && args[0] is "--help" or "-h")
        {
            Console.WriteLine(Help);
            return 0;
        }
        // A missing and an unknown name both give null, which becomes the first problem and keeps
        // the option loop from starting.
        GrowthKind? kind = args.Count > 0 ? args[0] switch { "enemy" => GrowthKind.Enemy, "player" => GrowthKind.Player, _ => null } : null;
        string? dir = null;
        int till = 2000;
        string? problem = kind is null ? "Name the run: enemy or player." : null;
        for (int i = 1; i < args.Count && problem is null; i++)
        {
            // A failed parse sets till to 0, but the same failure sets problem, so the run never
            // sees that value. "--till 0" parses and is refused by the test for a positive number.
            if (args[i] == "--data-dir" && i + 1 < args.Count) dir = args[++i];
            else if (args[i] == "--till" && i + 1 < args.Count && int.TryParse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture, out till) && till > 0) i++;
            else problem = $"Unknown or incomplete option '{args[i]}'.";
        }
        // An earlier problem is kept, so the message names the first thing that went wrong.
        problem ??= dir is null ? "Give the folder for the statistics with --data-dir DIR." : null;
        if (problem is not null)
        {
            Console.Error.WriteLine(problem);
            Console.Error.WriteLine(Help);
            return 1;
        }
        Directory.CreateDirectory(dir!);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var doa = GrowthGame.Run(kind!.Value, till, folder: dir);
        bool written;
        string path;
        int count;
        if (kind == GrowthKind.Enemy)
        {
            var stats = doa.dataAtCreateCount_EnemyStats;
            (written, path, count) = (stats.LogToFile(dir!), stats.GetPath(dir!), stats.list.Count);
        }
        else
        {
            var stats = doa.dataAtCreateCount_PlayerStats;
            (written, path, count) = (stats.LogToFile(dir!), stats.GetPath(dir!), stats.list.Count);
        }
        Console.WriteLine(written ? $"Wrote {count} snapshots to {path} in {watch.Elapsed.TotalSeconds:0.0} s." : $"The snapshots could not be written to {path}.");
        return written ? 0 : 1;
    }
}
