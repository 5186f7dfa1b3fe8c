using System.Globalization;

namespace Sorvanta.Desktop;

/// <summary>Command-line options of the desktop host. Kept free of Raylib so tests can link it.</summary>
public sealed record HostOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>Frames run before exiting when only a screenshot is asked for.</summary>
    public const int DefaultScreenshotFrames = 120;

    public int? Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    public string? DataDir { get; init; }
    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;
    public bool ShowHelp { get; init; }

    /// <summary>The intent of the notification this start pretends to come from; none for a normal start.</summary>
    public string? NotificationIntent { get; init; }

    /// <summary>A measurement run instead of play: "frame", "startup" or "bare" (see the usage text).</summary>
    public string? Bench { get; init; }

    /// <summary>Sessions of a harness run to watch in the window (real fights); none for normal play. Dev builds only.</summary>
    public int? SimulateSessions { get; init; }

    /// <summary>The harness run's seed; none: a new one, logged at the start.</summary>
    public int? SimulateSeed { get; init; }

    /// <summary>The game's date and time when the harness run starts; none: its default.</summary>
    public DateTime? SimulateStart { get; init; }

    /// <summary>Dev builds: open the level editor in place of the game; it saves levels into the checkout's data.</summary>
    public bool LevelEditor { get; init; }

    /// <summary>Dev builds: open the arrangement viewer in place of the game.</summary>
    public bool ArrangementViewer { get; init; }

    /// <summary>Dev builds: open the model line-up in place of the game.</summary>
    public bool ModelLineup { get; init; }

    /// <summary>Dev builds: open the picture line-up in place of the game.</summary>
    public bool PictureLineup { get; init; }

    /// <summary>How many frames to run, or null to run until the window closes.</summary>
    public int? FrameLimit => Frames ?? (ScreenshotPath is null ? null : DefaultScreenshotFrames);

    public const string Usage =
        """
        Usage: Sorvanta.Desktop [options]

          --frames N         run N frames, then exit
          --screenshot PATH  save a PNG of the last frame before exit (after 120 frames without --frames)
          --data-dir DIR     folder for saved data (default: $SORVANTA_DATA_DIR, else $XDG_DATA_HOME/Sorvanta or ~/.local/share/Sorvanta)
          --width W          window width in pixels (default 540)
          --height H         window height in pixels (default 960)
          --notification ID  start as if the notification with intent ID had been tapped
          --bench KIND       measure and exit: frame (a 20 v 20 fight's frame times), stages (the same
                             with the time of each drawing stage), startup (exit at the first
                             interactive merge frame), bare (a window that draws one frame),
                             editor-list (the level editor's list of every level, scrolled)
          --simulate N       Dev builds: the game plays itself for N sessions (hours 8, 13, 20; real
                             fights), writing GameSimulatonLog.txt to the data folder; the game
                             steps 1/60 s a frame, so the same seed gives the same log
          --seed N           with --simulate: the seed of every random draw (default: a new one, logged)
          --start DATE       with --simulate: the game's start, like 2026-03-14T08:00 (UTC; default
                             2026-03-14T08:00)
          --level-editor     Dev builds: open the level editor; leaving a level saves it to
                             Game/Data/Levels/ of the checkout the program was built in
          --arrangement-viewer  Dev builds: page through the enemy-team arrangements and drag
                             creatures to other tiles (edits are not saved)
          --model-lineup     Dev builds: every creature's model in its colour, melee in front and
                             range behind (a wide window shows them largest)
          --picture-lineup   Dev builds: every picture of the atlas, large and small, with its name
          --help             show this help
        """;

    /// <summary>Parses the arguments; throws <see cref="HostOptionsException"/> with a message for the user.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            if (name == "--help")
            {
                options = options with { ShowHelp = true };
                continue;
            }
            if (name == "--level-editor")
            {
                options = options with { LevelEditor = true };
                continue;
            }
            if (name == "--arrangement-viewer")
            {
                options = options with { ArrangementViewer = true };
                continue;
            }
            if (name == "--model-lineup")
            {
                options = options with { ModelLineup = true };
                continue;
            }
            if (name == "--picture-lineup")
            {
                options = options with { PictureLineup = true };
                continue;
            }
            if (!IsKnown(name))
            {
                throw new HostOptionsException(name.StartsWith('-') ? $"unknown option '{name}'" : $"unexpected argument '{name}'");
            }
            if (!seen.Add(name)) throw new HostOptionsException($"option '{name}' is given more than once");
            if (i + 1 >= args.Count) throw new HostOptionsException($"option '{name}' needs a value");
            string value = args[++i];
            options = name switch
            {
                "--frames" => options with { Frames = PositiveInt(name, value, max: int.MaxValue) },
                "--screenshot" => options with { ScreenshotPath = NonEmpty(name, value) },
                "--data-dir" => options with { DataDir = NonEmpty(name, value) },
                "--width" => options with { Width = PositiveInt(name, value, max: 16384) },
                "--notification" => options with { NotificationIntent = NonEmpty(name, value) },
                "--simulate" => options with { SimulateSessions = PositiveInt(name, value, max: 100_000) },
                "--seed" => options with { SimulateSeed = int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed) ? seed : throw new HostOptionsException($"option '--seed' needs a whole number, not '{value}'") },
                "--start" => options with { SimulateStart = GameSimulationSettings.ParseStart(value) ?? throw new HostOptionsException($"option '--start' needs a date and time like 2026-03-14T08:00, not '{value}'") },
                "--bench" => options with { Bench = value is "frame" or "stages" or "startup" or "bare" or "editor-list" ? value : throw new HostOptionsException($"option '--bench' needs frame, stages, startup, bare or editor-list, not '{value}'") },
                _ => options with { Height = PositiveInt(name, value, max: 16384) },
            };
        }
        if (options.SimulateSessions is null && (options.SimulateSeed is not null || options.SimulateStart is not null))
            throw new HostOptionsException("options '--seed' and '--start' go with '--simulate'");
        return options;
    }

    /// <summary>The harness run asked for, if one was: real fights, the sessions, seed and start given.</summary>
    public GameSimulationSettings? Harness => SimulateSessions is { } sessions
        ? new GameSimulationSettings { Sessions = sessions, RealtimeFight = true, Seed = SimulateSeed, Start = SimulateStart }
        : null;

    private static bool IsKnown(string name) => name is "--frames" or "--screenshot" or "--data-dir" or "--width" or "--height" or "--bench" or "--notification" or "--simulate" or "--seed" or "--start";

    private static int PositiveInt(string name, string value, int max)
    {
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1 || n > max)
            throw new HostOptionsException($"option '{name}' needs a whole number from 1 to {max}, not '{value}'");
        return n;
    }

    private static string NonEmpty(string name, string value)
    {
        // A value that looks like an option is most likely a forgotten value.
        if (string.IsNullOrWhiteSpace(value) || value.StartsWith("--", StringComparison.Ordinal))
            throw new HostOptionsException($"option '{name}' needs a value, not '{value}'");
        return value;
    }
}

public sealed class HostOptionsException(string message) : Exception(message);
