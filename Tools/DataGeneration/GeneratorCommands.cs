/*
 * Runs one named generator action from the command line and turns its outcome into an exit code.
 * Run looks the name up in the Commands table, parses the options into a Folder and calls the
 * entry's delegate. The delegate loads assets through that Folder, changes them in memory and
 * passes them to DataWriter as its last step, so a failed load or action leaves the assets
 * unwritten. Order between commands matters: set-level-stats plays the growth on the catalogue as
 * stored, and set-create-cost prices from the levels as stored.
 */
using Sorvanta.Engine.Assets;

namespace Sorvanta.Tools.DataGeneration;

/// <summary>
/// The generators' single actions as commands on a data folder: each loads the assets it works on as
/// the game does, runs the action with the designer's inputs and writes what it changed, checked first.
/// </summary>
public static class GeneratorCommands
{
    /// <summary>
    /// Run returns the line to print on success, or null for no closing line; it reports failure by
    /// throwing.
    /// </summary>
    private sealed record Command(string Name, string Help, Func<Folder, string?> Run);

    /// <summary>
    /// Has, Run and Help all read this table, so a new entry is found and listed at once. An option
    /// of its own also needs a case in Extra and in the parsing loop of Run.
    /// </summary>
    private static readonly Command[] Commands =
    [
        new("set-id", "melee ids 1, 2, …, range ids 101, 102, … in catalogue order", f => Catalogue(f, t => t.SetId())),
        new("set-level", "each category's levels 1, 2, … in catalogue order", f => Catalogue(f, t => t.SetLevel())),
        new("set-hp-dmg", "hp and dmg from the catalogue tool's values: melee hp grows by a factor per level, dmg follows\n      hp, range entries pair with the melee entry of their level", f => Catalogue(f, t => t.SetHpDmg())),
        new("set-power", "power: melee twice its level, range one less", f => Catalogue(f, t => t.SetPower())),
        new("set-scale", "scale growing with the level up to the tool's maximum", f => Catalogue(f, t => t.SetScale())),
        new("set-level-no", "numbers the levels 1 to the level count", SetLevelNo),
        new("set-level-stats", "plays both growth runs on the catalogue and sets every level's difficulty, expected purchases,\n      enemy team (mirrored onto the enemy half), strength and planned fights; missing levels are made. The teams are\n      laid out anew (--arrangements generated, the default) or taken from the stored arrangements DevOnly/ArrangementData\n      (--arrangements stored: those the arrangement viewer and arrange leave there)", SetLevelStats),
        new("set-create-cost", "the catalogue's price table from the levels' fight earnings", SetCreateCost),
        new("debug-create-count-cum", "logs the purchases all levels expect", f =>
        {
            f.LevelSet().DebugCreateCountCum();
            return null;
        }),
        new("log-fight-data", "writes FightData.txt (line, level, fight, earning per planned fight) into --out DIR", LogFightData),
    ];

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below Commands, which it reads
    /// while being built.
    /// </summary>
    public static readonly string Help = string.Join("\n", Commands.Select(c => $"  dotnet run --project Tools -- {c.Name} [--data DIR]{Extra(c.Name)}\n      {Capital(c.Help)}.")) +
        "\n      These act on the data folder DIR (default: Game/Data) and write only what they change, each asset\n      loaded as the game loads it first: an asset that would fail writes nothing.";

    /// <summary>
    /// The match is exact and case-sensitive. Callers can test a name here first, since Run throws
    /// on one it does not know.
    /// </summary>
    public static bool Has(string name) => Array.Exists(Commands, c => c.Name == name);

    public static int Run(string name, IReadOnlyList<string> args)
    {
        // This lookup is outside the try below, so an unknown name reaches the caller as an
        // exception, not as exit code 1.
        var command = Array.Find(Commands, c => c.Name == name) ?? throw new ArgumentException($"No generator command '{name}'.", nameof(name));
        string data = "Game/Data";
        string? output = null;
        bool stored = false;
        // An option with a value advances i itself: for "--data X --out Y", i moves from 0 to 1 to
        // take X, and the loop goes on at 2. A repeated option keeps its last value.
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] is "--help" or "-h")
            {
                Console.WriteLine(Help);
                return 0;
            }
            // With any other command this option falls through to the unknown-option error.
            if (args[i] == "--arrangements" && name == "set-level-stats")
            {
                // A missing value becomes an empty string, which the next check rejects with the
                // same message as a wrong one.
                string value = i + 1 < args.Count ? args[++i] : "";
                if (value is not ("stored" or "generated"))
                {
                    Console.Error.WriteLine("--arrangements must be stored or generated.");
                    return 1;
                }
                stored = value == "stored";
                continue;
            }
            // The bounds check applies to both options, so a trailing "--data" or "--out" drops to
            // the error below, which says it needs a folder.
            if (args[i] is "--data" or "--out" && i + 1 < args.Count)
            {
                if (args[i] == "--data") data = args[++i];
                else output = args[++i];
                continue;
            }
            Console.Error.WriteLine(args[i] is "--data" or "--out" ? $"Option '{args[i]}' needs a folder." : $"Unknown option '{args[i]}'.");
            Console.Error.WriteLine(Help);
            return 1;
        }
        if (!Directory.Exists(data))
        {
            Console.Error.WriteLine($"The data folder '{data}' does not exist; run from the repository root or pass --data DIR.");
            return 1;
        }
        try
        {
            if (command.Run(new Folder(data, output, stored)) is { } done) Console.WriteLine(done);
            return 0;
        }
        catch (Exception e) when (e is AssetLoadException or GeneratedDataException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // The listed exception types are reported by message alone; other types pass through
            // to the caller.
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>
    /// The action works through the tool, but the catalogue loaded here is what gets written, so
    /// the tool must change that same object.
    /// </summary>
    private static string Catalogue(Folder f, Action<CreatureDataHpDmg> action)
    {
        var catalogue = f.Catalogue();
        action(CatalogueBuilder.Tool(catalogue));
        WriteCatalogue(f, catalogue);
        return $"Wrote the catalogue ({catalogue.creatures.Count} creatures).";
    }

    /// <summary>
    /// A missing level stops the command before anything is written.
    /// </summary>
    private static string SetLevelNo(Folder f)
    {
        var set = f.LevelSet();
        var levels = f.Levels(set, makeMissing: false);
        set.SetLevelNo(levels);
        return WriteLevels(f, set, levels);
    }

    /// <summary>
    /// The developer data must be on the set before SetLevelStats, as in
    /// LevelSetBuilder.BuildLevels.
    /// </summary>
    private static string SetLevelStats(Folder f)
    {
        var set = f.LevelSet();
        var catalogue = f.Catalogue();
        Console.WriteLine("Playing the growth runs …");
        set.doa = GrowthRun.Run(catalogue);
        // GrowthRun.Run has already laid the teams out; this replaces them, and throws before any
        // level is written if a stored team's creatures differ from the growth's board.
        if (f.StoredArrangements) set.doa.WithStoredArrangements(f.Arrangements());
        var levels = f.Levels(set, makeMissing: true);
        set.SetLevelStats(levels);
        return WriteLevels(f, set, levels);
    }

    private static string SetCreateCost(Folder f)
    {
        var set = f.LevelSet();
        var catalogue = f.Catalogue();
        catalogue.SetCreateCost(f.Levels(set, makeMissing: false), set.totalLevels);
        WriteCatalogue(f, catalogue);
        return $"Wrote the catalogue's price table ({catalogue.createCost.Count} prices).";
    }

    /// <summary>
    /// The output folder is checked before any asset is loaded, and created only once the level set
    /// has loaded.
    /// </summary>
    private static string LogFightData(Folder f)
    {
        if (f.Out is null) throw new InvalidOperationException("Give the folder for FightData.txt with --out DIR.");
        var set = f.LevelSet();
        Directory.CreateDirectory(f.Out);
        // LogToFile signals failure by returning false; throwing turns that into a message and
        // exit code 1.
        if (!set.LogToFile(f.Levels(set, makeMissing: false), f.Out)) throw new InvalidOperationException("The fight table could not be written.");
        return $"Wrote {Path.Combine(f.Out, LevelManagerData.FightDataFileName)}.";
    }

    private static void WriteCatalogue(Folder f, CreatureManagerData catalogue) =>
        DataWriter.Write([GeneratedAsset.Of(CoreManagersScene.CatalogueName, catalogue)], f.Data, null);

    private static string WriteLevels(Folder f, LevelManagerData set, List<LevelData> levels)
    {
        // The asset name comes from the list position, not from levelNo: item 0 is written as
        // level 1. The list must therefore stay in the order Folder.Levels gives.
        DataWriter.Write([.. levels.Select((l, i) => GeneratedAsset.Of(set.GetAssetName(i + 1), l))], f.Data, LevelManagerData.Folder);
        return $"Wrote {levels.Count} levels.";
    }

    private static string Capital(string s) => char.ToUpperInvariant(s[0]) + s[1..];

    /// <summary>
    /// Only the help text uses this; Run decides separately what it accepts.
    /// </summary>
    private static string Extra(string name) => name switch
    {
        "log-fight-data" => " --out DIR",
        "set-level-stats" => " [--arrangements stored|generated]",
        _ => "",
    };

    /// <summary>
    /// Holds the parsed options and loads assets on request, so each command reads only what it
    /// asks for.
    /// </summary>
    private sealed class Folder(string data, string? output, bool storedArrangements)
    {
        private readonly AssetStore store = new(data);

        public string Data => data;

        public string? Out => output;

        /// <summary>The level statistics read the stored arrangements instead of laying the teams out anew.</summary>
        public bool StoredArrangements => storedArrangements;

        public CA_Data Arrangements() => store.Load<CA_Data>(CA_Data.AssetName);

        public CreatureManagerData Catalogue() => store.Load<CreatureManagerData>(CoreManagersScene.CatalogueName);

        public LevelManagerData LevelSet() => store.Load<LevelManagerData>(CoreManagersScene.LevelSetName);

        /// <summary>Levels 1 to the level count; with <paramref name="makeMissing"/> a missing one is made with its number only, else it is an error.</summary>
        public List<LevelData> Levels(LevelManagerData set, bool makeMissing) =>
        [
            .. Enumerable.Range(1, Math.Max(set.totalLevels, 0)).Select(n =>
                makeMissing ? store.TryLoad<LevelData>(set.GetAssetName(n), out var level) ? level : new LevelData { levelNo = n } : store.Load<LevelData>(set.GetAssetName(n))),
        ];
    }
}
