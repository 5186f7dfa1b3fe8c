using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Raylib_cs;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;
using Sorvanta.Platform.GamesService;
using Sorvanta.Platform.Reachability;
using Sorvanta.Platform.Settings;

namespace Sorvanta.Desktop;

/// <summary>A start-up failure with a message meant for the user.</summary>
public sealed class HostStartException(string message) : Exception(message);

/// <summary>The window, the engine world and the per-frame loop that ties them together.</summary>
internal sealed class DesktopHost : IDisposable
{
    private readonly HostOptions options;
    private readonly Logger log;
    private readonly DataFolderLock folderLock;
    private readonly HostInput input = new(new RaylibInput());
    private UIFonts? fonts;
    private SceneRenderer? scene;
    private CanvasRenderer? canvas;
    private ModelPreviewRenderer? previews;
    private PictureAtlasTexture? pictures;
    private RaylibAudio? audio;
    private GameRoot? game;
    private const double PollInterval = 0.002;
    private const float HarnessFrame = 1f / 60f;
    private int appliedFrameRate = -1;
    private double frameStart;
    private double lastDrawn = double.NegativeInfinity;
    private int frames;
    private bool screenshotTaken;
    private bool harnessRun;

    private DesktopHost(HostOptions options, Logger log, DataFolderLock folderLock)
    {
        this.options = options;
        this.log = log;
        this.folderLock = folderLock;
    }

    private World World => game!.World;

    public static DesktopHost Start(HostOptions options, Logger log)
    {
        if (options.ScreenshotPath is { } shot) Screenshot.PrepareFolder(shot);
        string dataDir;
        try
        {
            dataDir = DataFolder.Resolve(options.DataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            throw new HostStartException($"cannot use the data folder: {e.Message}");
        }
        // Before anything in the folder is read: a second game would write over the first one's saves.
        var host = new DesktopHost(options, log, HoldDataFolder(dataDir));
        StartupLaps.Mark("host entered");
        // Raylib reports every loaded file, image, texture and shader at Info; keep the console for what matters.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        using var pendingFonts = FontLoader.Prepare();
        // The pictures' PNG is decoded, with its mipmaps, on a worker while the rest starts.
        var pictureImage = PictureAtlasTexture.StartDecoding(Path.Combine(AppContext.BaseDirectory, "Data", PictureAtlas.ImageFile));
        // The game's data and first scene need no window, so they are made while it opens; text is
        // measured with the real fonts, which the build waits for only if it measures before they load.
        var measurer = new DeferredTextMeasurer();
        // The preferences file opens on a thread of its own while the game is put together.
        var prefs = new OpeningPrefsStore(Task.Run<IPrefsStore>(() => new SqlitePrefsStore(Path.Combine(dataDir, DataFolder.PrefsFileName), log)));
        // A thread of its own: it waits on the files read ahead, which need the pool's threads.
        var building = Task.Factory.StartNew(() => BuildGame(options, log, dataDir, prefs, measurer), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        try
        {
            bool multisampled = OpenWindow(options.Width, options.Height);
            StartupLaps.Mark("window open");
            host.fonts = pendingFonts.Finish(log);
            measurer.Use(new FontTextMeasurer(host.fonts));
            StartupLaps.Mark("fonts");
            host.scene = new SceneRenderer { TraceRoundParts = !multisampled };
            host.previews = new ModelPreviewRenderer(host.scene);
            host.canvas = new CanvasRenderer(host.fonts, host.previews);
            host.audio = RaylibAudio.Open(log);
            StartupLaps.Mark("renderers");
            // Made while the game may still be building; checked against its atlas once it has joined.
            host.pictures = PictureAtlasTexture.Make(pictureImage);
            StartupLaps.Mark("pictures");
            host.game = building.GetAwaiter().GetResult();
            StartupLaps.Mark("game joined");
            var world = host.game.World;
            // Built on the build thread, the world is handed to this one, which ticks it from now on.
            world.MakeCurrent();
            host.harnessRun = host.game.Services is { Harness: not null, BuildType: BuildConfigType.Dev };
            world.UI.TextMeasurer = new FontTextMeasurer(host.fonts);
            world.Clipboard = new RaylibClipboard();
            // The first scene, built without the window, listed its sounds: with a device they are mixed from now on.
            world.Audio.IsHeard = host.audio.Ready;
            host.UsePictures();
            return host;
        }
        catch
        {
            // Whatever the build made is closed too, once the build stops waiting for the fonts.
            measurer.Use(new ApproximateTextMeasurer());
            try
            {
                host.game ??= building.GetAwaiter().GetResult();
            }
            catch (Exception) when (building.IsFaulted)
            {
                // Either this is the error on its way out, or the window's is, which comes first.
            }
            host.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The pictures' texture, for the atlas the game loaded; a missing or broken PNG stops the game as a
    /// broken data file does. A game already stopped by its data shows no pictures.
    /// </summary>
    private void UsePictures()
    {
        if (game!.DataError is not null || pictures is null) return;
        try
        {
            pictures.Check(World.Rendering.Pictures);
        }
        catch (AssetLoadException e)
        {
            game.FailData(e);
            return;
        }
        canvas!.Pictures = pictures;
        scene!.Pictures = pictures;
    }

    /// <summary>The data folder's lock for this game's life; a folder that another game holds, or that takes no files, fails the start.</summary>
    private static DataFolderLock HoldDataFolder(string dataDir)
    {
        try
        {
            return DataFolderLock.TryTake(dataDir)
                ?? throw new HostStartException($"another Sorvanta is already running on the data folder '{dataDir}'; close it first, or start this one with another --data-dir");
        }
        catch (UnauthorizedAccessException e)
        {
            throw new HostStartException($"the data folder '{dataDir}' is read-only ({e.Message})");
        }
        catch (IOException e)
        {
            throw new HostStartException($"cannot use the data folder '{dataDir}': {e.Message}");
        }
    }

    /// <summary>The game root with its services and its first scene; runs while the window opens.</summary>
    private static GameRoot BuildGame(HostOptions options, Logger log, string dataDir, OpeningPrefsStore prefs, ITextMeasurer measurer)
    {
        // The start-up's files are read side by side on the other cores meanwhile.
        var assets = new AssetStore(Path.Combine(AppContext.BaseDirectory, "Data"));
        StartupAssets.Prefetch(assets);
        GameRoot game;
        try
        {
            game = new GameRoot(new WorldOptions
            {
                Log = log,
                Prefs = prefs,
                Assets = assets,
                // The first frame reads the window's real size.
                ScreenWidth = options.Width,
                ScreenHeight = options.Height,
                Drawn = true,
            }, GameServices.From(ReadServiceSettings(dataDir, log) with { NotificationLaunchIntent = options.NotificationIntent ?? "" })
                with
                {
                    Harness = options.Harness,
                    OpenLevelEditor = options.LevelEditor || options.Bench == "editor-list",
                    // The editor is a Dev build's; its bench measures it in the build being measured.
                    BuildType = options.Bench == "editor-list" ? BuildConfigType.Dev : null,
                    OpenArrangementViewer = options.ArrangementViewer,
                    OpenModelLineup = options.ModelLineup,
                    OpenPictureLineup = options.PictureLineup,
                });
        }
        catch
        {
            prefs.Dispose();
            throw;
        }
        try
        {
            StartupLaps.Mark("game root");
            bool dev = game.Services.BuildType == BuildConfigType.Dev;
            if (options.LevelEditor && !dev) log.Warning("--level-editor opens the level editor in Dev builds only; starting the game.");
            else if (options.LevelEditor) InstallCheckoutSaves(game, log, "level editor", "levels", data => new LevelEditorSaveHooks(data, log));
            else if (options.ArrangementViewer && dev) InstallCheckoutSaves(game, log, "arrangement viewer", "its arrangements", data => new ArrangementViewerSaveHooks(data, log));
            if (options.ArrangementViewer && !dev) log.Warning("--arrangement-viewer opens the arrangement viewer in Dev builds only; starting the game.");
            if (options.ModelLineup && !dev) log.Warning("--model-lineup opens the model line-up in Dev builds only; starting the game.");
            if (options.PictureLineup && !dev) log.Warning("--picture-lineup opens the picture line-up in Dev builds only; starting the game.");
            var world = game.World;
            world.UI.TextMeasurer = measurer;
            world.Application.UrlOpener = new DesktopUrlOpener(log);
            world.Localization.PreferredLanguage = CultureInfo.CurrentUICulture.Name;
            world.Application.Version = GameVersion();
            game.Start();
            // An open that failed fails the start plainly, even where no one has read a record yet.
            prefs.WaitOpened();
            StartupLaps.Mark("game start");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>A Dev run of a developer tool saves what it edits into the checkout's data; with no checkout it saves nothing and says so.</summary>
    private static void InstallCheckoutSaves(GameRoot game, Logger log, string tool, string what, Func<string, EditorUtility.IHandlers> hooks)
    {
        if (LevelEditorSaveHooks.FindCheckoutData(AppContext.BaseDirectory) is not { } data)
        {
            log.Warning($"No checkout's Game/Data/Levels was found above the program's folder; the {tool} will not save.");
            return;
        }
        // On the game's world, so the loop's thread that saves finds them wherever the game was built.
        EditorUtility.Install(game.World, hooks(data));
        log.Info($"The {tool} saves {what} under {data}");
    }

    /// <summary>
    /// The stand-ins' outcomes from services.json, all offline when the offline switch is set, with the
    /// shared games-service folder when one is named.
    /// </summary>
    private static ServiceSettings ReadServiceSettings(string dataDir, Logger log)
    {
        var settings = ServiceSettings.Read(dataDir, log);
        if (Environment.GetEnvironmentVariable(DesktopGamesService.SharedFolderVariable) is { Length: > 0 } shared)
            settings = settings with { GamesServiceFolder = Path.GetFullPath(shared) };
        return ServiceSettings.IsOfflineSwitch(Environment.GetEnvironmentVariable(ServiceSettings.SimulateOfflineVariable)) ? settings.Offline() : settings;
    }

    /// <summary>The game assembly's version, without the source revision the build appends after '+'.</summary>
    private static string GameVersion()
    {
        var text = typeof(GameRoot).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";
        int plus = text.IndexOf('+');
        return plus >= 0 ? text[..plus] : text.Length > 0 ? text : "0.0.0";
    }

    /// <summary>
    /// Opens the window and tells whether it is multisampled. The renderer is known only once a
    /// window is open: the first opens hidden and without samples, and is shown where that suits
    /// the renderer; else it is opened again with them.
    /// </summary>
    private static bool OpenWindow(int width, int height)
    {
        DisplayCheck.EnsureAvailable();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        InitWindow(width, height);
        bool multisampled = Multisampling.Wanted(Environment.GetEnvironmentVariable(Multisampling.Variable));
        if (multisampled)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
            InitWindow(width, height);
        }
        // Raylib keeps the flags asked for across windows: this shows either.
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // Escape is the game's back key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(160, 160);
        // Fonts and the game take a moment to load: show the loading screen's colour, not black, meanwhile.
        var c = LoadingScreenBuilder.BackgroundColor;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(c.ToRaylib());
        Raylib.EndDrawing();
        return multisampled;
    }

    private static void InitWindow(int width, int height)
    {
        Raylib.InitWindow(width, height, "Sorvanta");
        if (!Raylib.IsWindowReady())
            throw new HostStartException("could not open a window (is a display available, and OpenGL 3.3?)");
    }

    /// <summary>Whether the last frame was drawn (a loading frame may not be).</summary>
    internal bool LastFrameDrawn { get; private set; }

    /// <summary>A measurement run leaves the frame rate uncapped.</summary>
    internal bool Uncapped { get; set; }

    /// <summary>
    /// Runs frames until the window closes, the game quits or the frame limit is reached. False when
    /// the game could not start (a broken data file, shown on screen until the player quits).
    /// </summary>
    public bool Run()
    {
        if (options.Bench is "frame" or "stages") HostBench.Frame(this, options.Bench == "stages" ? scene!.Stages = new StageClock() : null);
        else if (options.Bench == "startup") HostBench.Startup(this);
        else if (options.Bench == "editor-list") HostBench.EditorList(this);
        else
        {
            int? limit = options.FrameLimit;
            while (!Raylib.WindowShouldClose())
            {
                bool last = World.Application.QuitRequested || frames + 1 >= limit;
                Frame(capture: last);
                if (last || World.Application.QuitRequested) break;
            }
        }
        // Closed by the window: draw the state on screen once more to keep it.
        if (options.ScreenshotPath is not null && !screenshotTaken) Render(capture: true);
        World.Application.NotifyQuitting();
        return game!.DataError is null;
    }

    /// <summary>
    /// Waits out the rest of the frame at the game's frame rate, reading the devices every couple of
    /// milliseconds: Raylib keeps only the button's state at each poll, so a press and release
    /// inside one frame would otherwise never reach the engine, which keeps both.
    /// </summary>
    private void WaitForNextFrame()
    {
        int rate = World.Application.TargetFrameRate;
        if (rate <= 0 || World.Application.Loading) return;
        double until = frameStart + 1.0 / rate;
        for (double now = Raylib.GetTime(); now < until; now = Raylib.GetTime())
        {
            Raylib.WaitTime(Math.Min(PollInterval, until - now));
            input.Poll(World.Input, World.Screen.Width, World.Screen.Height);
        }
    }

    /// <summary>One frame: input, the engine's tick, sounds, drawing, then the wait for the next. Returns the update and draw milliseconds.</summary>
    internal (double update, double draw) Frame(bool capture)
    {
        BeginFrame();
        long start = Stopwatch.GetTimestamp();
        // The second frame's time counts from the window's opening, all start-up: a hitch, clamped as
        // one also in real time, so the start-up sequence's real-time waits keep their length.
        // A harness run steps the game by whole frames of the frame rate, so that its seed repeats the run.
        float delta = harnessRun ? HarnessFrame : Raylib.GetFrameTime();
        World.Tick(frames < 2 ? MathF.Min(delta, World.Time.MaximumDeltaTime) : delta);
        audio!.Play(World.Audio.StartedThisFrame);
        frames++;
        long ticked = Stopwatch.GetTimestamp();
        LastFrameDrawn = !SkipsDrawing(capture);
        if (LastFrameDrawn) Render(capture);
        long drawn = Stopwatch.GetTimestamp();
        if (!Uncapped) WaitForNextFrame();
        return (Stopwatch.GetElapsedTime(start, ticked).TotalMilliseconds, Stopwatch.GetElapsedTime(ticked, drawn).TotalMilliseconds);
    }

    /// <summary>
    /// Loading frames run back to back (see <see cref="AppState.Loading"/>); the screen still changes
    /// at the frame rate, so a loading frame is drawn only once a frame's time has passed since the last drawn one.
    /// </summary>
    private bool SkipsDrawing(bool capture)
    {
        double now = Raylib.GetTime();
        int rate = World.Application.TargetFrameRate;
        if (!capture && World.Application.Loading && rate > 0 && now - lastDrawn < 1.0 / rate) return true;
        lastDrawn = now;
        return false;
    }

    private void BeginFrame()
    {
        frameStart = Raylib.GetTime();
        // Frames are paced by the host (see WaitForNextFrame), never inside Raylib's frame end.
        if (appliedFrameRate != 0)
        {
            Raylib.SetTargetFPS(0);
            appliedFrameRate = 0;
        }

        World.Screen.Width = Raylib.GetRenderWidth();
        World.Screen.Height = Raylib.GetRenderHeight();

        bool focused = Raylib.IsWindowFocused();
        if (focused != World.Application.IsFocused)
        {
            if (!focused) World.Input.CancelPointers();
            World.Application.SetFocused(focused);
        }
        // What the device brought since the last frame was taken as it was polled (see HostInput).
    }

    private void Render(bool capture)
    {
        int width = World.Screen.Width, height = World.Screen.Height;
        var stages = scene!.Stages;
        stages?.Start();
        // Preview pictures are rendered off screen before the frame, then drawn by the interface pass.
        previews!.Update(World.UI, World.Rendering);
        canvas!.Prepare(World.UI.WorldDrawList, World.UI.DrawList, height);
        stages?.End("previews");
        Raylib.BeginDrawing();
        scene.Draw(World.Rendering, width, height);
        // The 3D pass goes to the renderer while the interface is drawn (see RendererFlush).
        RendererFlush.Now();
        // Bars and labels over creatures sit between the 3D scene and the screens.
        canvas.Draw(World.UI.WorldDrawList, height);
        stages?.End("world ui");
        canvas.Draw(World.UI.DrawList, height);
        stages?.End("interface");
        // The game's capture requests of this frame, as drawn.
        if (World.ScreenCapture.HasRequests) World.ScreenCapture.Serve(ScreenPicture.Read());
        if (capture && options.ScreenshotPath is { } path && !screenshotTaken)
        {
            Screenshot.Save(path);
            screenshotTaken = true;
            log.Info($"Screenshot saved to {Path.GetFullPath(path)}.");
        }
        input.EndFrame(World.Input, width, height);
        stages?.End("swap");
    }

    /// <summary>A crash that ended the frame loop, for the crash reports (written only once they were set up).</summary>
    public void ReportCrash(Exception e) => game?.Services.CrashReporter?.ReportFatal(e);

    public void Dispose()
    {
        game?.Dispose();
        audio?.Dispose();
        previews?.Dispose();
        canvas?.Dispose();
        scene?.Dispose();
        pictures?.Dispose();
        fonts?.Dispose();
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
        // Last: the game's final save is written by now.
        folderLock.Dispose();
    }
}
