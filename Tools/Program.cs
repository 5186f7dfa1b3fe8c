/*
 * Entry point of the developer tools: picks a command by the first argument and returns its exit
 * code to the shell. Commands with options of their own are handed over at once. The remaining
 * ones (generate-data, player-table and the keys of TrackNeeds.Assets) share the --data loop and
 * the folder check in Main before they run. Generating the game data is the last case, reached
 * when no other command has returned, and it ends with the figures that Summary draws from the
 * generator.
 */
using System.Globalization;
using Sorvanta.Tools.DataGeneration;
using Sorvanta.Tools.Simulation;

namespace Sorvanta.Tools;

public static class Program
{
    /// <summary>
    /// Built when the class is first used, not a constant, because the authoring part comes from a
    /// method call. The other commands' texts are joined in from their own Help members, so a
    /// changed option is described there and not here.
    /// </summary>
    private static readonly string Help = """
        Sorvanta developer tools.

        Usage:
          dotnet run --project Tools -- generate-data [--data DIR]
              Regenerates the creature catalogue with its price table, the level set and the levels
              ("Levels/LevelData 1" … "LevelData N") under DIR (default: Game/Data), deterministically:
              the same inputs always give the same files. Level files beyond the level count are removed.
              Every file is loaded as the game loads it before any is written; a failing one writes nothing.
              Prints a summary with the estimated fight lengths. Its steps one at a time are the commands
              set-id … log-fight-data below.
          dotnet run --project Tools -- player-table [--data DIR]
              Rebuilds the leaderboard's player table ("PlayerDB/PlayerDBData") under DIR (default:
              Game/Data) from the built-in names, with guests and royal marks; seeded, so the same file
              every run.
          dotnet run --project Tools -- track-needs [--data DIR] < needs.txt
          dotnet run --project Tools -- pass-needs [--data DIR] < needs.txt
              Sets the points each level of the progression track (track-needs) or of the royal pass
              (pass-needs) needs from the text on standard input (e.g. a column pasted from a sheet),
              one whole number above 0 a line in level order. With a different number of lines than
              levels it prints "Count missmatch!!!"; on any refusal nothing is changed.
        """ + "\n" + Pictures.PictureCommand.Help + "\n" + GeneratorCommands.Help + "\n" + SimulateCommand.Help + "\n" + GrowthCommand.Help + "\n" + """
          dotnet run --project Tools -- --help
              Shows this text.

        Authoring helpers (the data folder is --data DIR, default Game/Data):
        """ + "\n" + Authoring.AuthoringCommands.HelpText();

    public static int Main(string[] args)
    {
        // Both cases print the help, but a call without a command returns 1, so a script that lost
        // its argument does not pass as a success.
        if (args.Length == 0 || args[0] is "--help" or "-h" or "help")
        {
            Console.WriteLine(Help);
            return args.Length == 0 ? 1 : 0;
        }
        // From here to the authoring line the order decides which command wins if two share a
        // name. The command name is cut off with args[1..], except for the authoring commands,
        // which get the whole array and find their name in it.
        if (args[0] == Pictures.PictureCommand.Name) return Pictures.PictureCommand.Run(args[1..], Console.Out, Console.Error);
        if (args[0] == "simulate") return SimulateCommand.Run(args[1..]);
        if (args[0] == "simulate-growth") return GrowthCommand.Run(args[1..]);
        if (GeneratorCommands.Has(args[0])) return GeneratorCommands.Run(args[0], args[1..]);
        if (Authoring.AuthoringCommands.Find(args[0]) is not null) return Authoring.AuthoringCommands.Run(args, Console.In, Console.Out, Console.Error);
        // An unknown name is refused before its options are read, so the code below can rely on
        // one of the names that take just --data.
        if (args[0] is not ("generate-data" or "player-table") && !TrackNeeds.TrackNeeds.Assets.ContainsKey(args[0]))
        {
            Console.Error.WriteLine($"Unknown command '{args[0]}'.");
            Console.Error.WriteLine(Help);
            return 1;
        }
        string dataDir = "Game/Data";
        for (int i = 1; i < args.Length; i++)
        {
            // The value is consumed together with its option. A trailing --data without a folder
            // fails this test and ends as an unknown option.
            if (args[i] == "--data" && i + 1 < args.Length) dataDir = args[++i];
            else if (args[i] is "--help" or "-h")
            {
                Console.WriteLine(Help);
                return 0;
            }
            else
            {
                Console.Error.WriteLine($"Unknown option '{args[i]}'.");
                Console.Error.WriteLine(Help);
                return 1;
            }
        }
        // The folder is not created here: a mistyped path or a wrong working directory stops the
        // command instead of filling a new folder.
        if (!Directory.Exists(dataDir))
        {
            Console.Error.WriteLine($"The data folder '{dataDir}' does not exist; run from the repository root or pass --data DIR.");
            return 1;
        }
        // The needs are read from standard input, so this command waits for the input to end
        // before it writes.
        if (TrackNeeds.TrackNeeds.Assets.ContainsKey(args[0])) return TrackNeeds.TrackNeeds.Run(args[0], dataDir, Console.In, Console.Out, Console.Error);
        if (args[0] == "player-table")
        {
            Console.WriteLine($"Wrote the player table: {PlayerTable.PlayerTableBuilder.Write(dataDir)} rows.");
            return 0;
        }
        var generator = new GameDataGenerator();
        // The generator instance is kept because Summary reads its catalogue, levels and fight
        // estimates after the files are written.
        int written = DataWriter.Write(generator.Assets(), dataDir, LevelManagerData.Folder);
        Console.WriteLine(Summary(generator, written));
        return 0;
    }

    /// <summary>
    /// Needs at least one level and one fight estimate, since it indexes the first and last level
    /// and takes a minimum and maximum. The invariant culture keeps the decimal point the same on
    /// any machine.
    /// </summary>
    private static string Summary(GameDataGenerator g, int written)
    {
        var inv = CultureInfo.InvariantCulture;
        var melee = g.Catalogue.GetCreatures(CreatureCatagory.Melee);
        var range = g.Catalogue.GetCreatures(CreatureCatagory.Range);
        var fights = g.FightEstimates();
        // Keeps the fights where both sides have at least FullBoard creatures. The ascending order
        // matters: the first and last entries serve as shortest and longest, and the entry at
        // Count / 2 as the median, so with 4 fights it is the third, not a mean of the middle two.
        // An empty list prints zeros.
        var full = fights.Where(f => f.level.creatures.Count >= FullBoard && f.players >= FullBoard).Select(f => f.seconds).Order().ToList();
        var lines = new List<string>
        {
            string.Format(inv, "Wrote {0} files.", written),
            string.Format(inv, "Catalogue: {0} melee (hp {1} …), {2} range (dmg {3} …); {4} prices, first {5}.",
                melee.Count, string.Join(", ", melee.Take(3).Select(c => c.hp)), range.Count, string.Join(", ", range.Take(3).Select(c => c.dmg)),
                g.Catalogue.createCost.Count, string.Join(", ", g.Catalogue.createCost.Take(4))),
            string.Format(inv, "Levels: {0}; expected purchases by the last: {1}.", g.Levels.Count, g.Levels[^1].createCountCum),
            string.Format(inv, "Level 1 enemies: {0}.", string.Join(", ", g.Levels[0].creatures)),
            string.Format(inv, "Estimated fight, boards of {0}+ creatures a side ({1} levels): {2:0.0} to {3:0.0} s, median {4:0.0} s; all levels {5:0.0} to {6:0.0} s.",
                FullBoard, full.Count, full.FirstOrDefault(), full.LastOrDefault(), full.Count > 0 ? full[full.Count / 2] : 0, fights.Min(f => f.seconds), fights.Max(f => f.seconds)),
        };
        return string.Join(Environment.NewLine, lines);
    }

    /// <summary>The most creatures a side holds once the growth model's boards have filled.</summary>
    public const int FullBoard = 14;
}
