using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Audio;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.Physics;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Routines;
using Sorvanta.Engine.Scenes;
using Sorvanta.Engine.UI;

namespace Sorvanta.Engine;

/// <summary>Engine systems that run at a fixed place in the frame (tweens, layout helpers).</summary>
public interface IFrameSystem
{
    void Tick(World world);
}

public enum FrameStage { Tweens, Layout }

public sealed class WorldOptions
{
    public IPrefsStore? Prefs { get; init; }
    public IRandomSource? Random { get; init; }
    public IWallClock? WallClock { get; init; }
    public TimeZoneInfo? TimeZone { get; init; }
    public Logger? Log { get; init; }

    /// <summary>Where data assets are read; the "Data" folder next to the program by default.</summary>
    public AssetStore? Assets { get; init; }
    public int ScreenWidth { get; init; } = 1080;
    public int ScreenHeight { get; init; } = 1920;

    /// <summary>Whether a host draws the frames; headless, cosmetic work (poses, particle motion) is left out.</summary>
    public bool Drawn { get; init; }
}

/// <summary>
/// One running game: its objects, scenes, time, input and services. Everything runs on one thread,
/// the world's own: the one that made it, until <see cref="MakeCurrent"/> hands it to another (a host
/// that builds the game on a build thread hands it to its loop so). <see cref="Current"/> is the world
/// made, made current or ticked last in this flow of execution, and only on the world's own thread:
/// read anywhere else it is an error, so two worlds on two threads (parallel tests) never meet and a
/// thread that runs no world never reads one by chance.
/// </summary>
public sealed class World : IDisposable
{
    private static readonly AsyncLocal<World?> current = new();
    private static int instanceSlots;

    private readonly List<Component> updaters = [];
    private readonly List<Component> lateUpdaters = [];
    private readonly List<Component> deferred = [];
    private readonly List<IFrameSystem> tweenSystems = [];
    private readonly List<IFrameSystem> layoutSystems = [];
    private int setupDepth;
    private bool updatersDirty;
    private object?[] instances = [];
    private int threadId = Environment.CurrentManagedThreadId;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Log = options.Log ?? new Logger();
        Prefs = options.Prefs ?? new MemoryPrefsStore();
        Commits = new PrefsCommits(Log);
        Assets = options.Assets ?? new AssetStore(Path.Combine(AppContext.BaseDirectory, "Data"));
        Random = options.Random ?? new SeededRandom();
        WallClock = options.WallClock ?? new SystemWallClock();
        TimeZone = options.TimeZone ?? TimeZoneInfo.Local;
        Application = new AppState(MainThread);
        IsDrawn = options.Drawn;
        Screen = new ScreenInfo { Width = options.ScreenWidth, Height = options.ScreenHeight };
        Scenes = new SceneManager(this);
        Routines = new RoutineScheduler(this);
        Rendering = new RenderRegistry();
        UI = new UISystem(this);
        Physics = new PhysicsWorld();
        Audio = new AudioSystem();
        Localization = new LocalizationService(this);
        ScreenCapture = new ScreenCapture(MainThread);
        current.Value = this;
    }

    /// <summary>The world this thread runs; an error on a thread that runs none.</summary>
    public static World Current => For(typeof(World));

    /// <summary>The world this thread runs, or null on a thread that runs none (code that may run without a world).</summary>
    public static World? CurrentOrNull => current.Value is { } world && world.threadId == Environment.CurrentManagedThreadId ? world : null;

    /// <summary>The log of the world of this flow, whichever thread it is on: the log alone is safe from any thread.</summary>
    internal static Logger? FlowLog => current.Value?.Log;

    /// <summary>The world this thread runs, for a read of <paramref name="what"/>; the error names it and the thread.</summary>
    internal static World For(Type what)
    {
        var world = current.Value;
        int thread = Environment.CurrentManagedThreadId;
        if (world is not null && world.threadId == thread) return world;
        throw WrongThread(what.Name, world, thread);
    }

    // Apart from the read, so the read's path builds no message.
    private static InvalidOperationException WrongThread(string what, World? world, int thread) =>
        new(world is null
            ? $"{what} was read on thread {thread}, which runs no engine world."
            : $"{what} was read on thread {thread}, but its world runs on thread {world.threadId}: a world built on another thread is handed over with World.MakeCurrent on the thread that ticks it.");

    public GameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public MainThreadQueue MainThread { get; } = new();
    public AppState Application { get; }
    public ScreenInfo Screen { get; }
    public SceneManager Scenes { get; }
    public Logger Log { get; }
    public IPrefsStore Prefs { get; set; }

    /// <summary>When <see cref="Prefs"/> is committed, and what a failed commit left unsaved.</summary>
    public PrefsCommits Commits { get; }
    public AssetStore Assets { get; }
    public IRandomSource Random { get; set; }
    public IWallClock WallClock { get; set; }
    public TimeZoneInfo TimeZone { get; set; }
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();
    public RenderRegistry Rendering { get; }
    public UISystem UI { get; }
    public PhysicsWorld Physics { get; }
    public AudioSystem Audio { get; }
    public LocalizationService Localization { get; }
    public ScreenCapture ScreenCapture { get; }
    internal RoutineScheduler Routines { get; }

    /// <summary>Objects ever made in this world; a cheap figure for leak checks.</summary>
    public long ObjectsCreated { get; private set; }

    public int ActiveRoutineCount => Routines.Count;

    public bool IsDisposed { get; private set; }

    /// <summary>
    /// True when a host draws the frames. A headless world (tests, benchmarks) runs the same logic and
    /// clip events, but no pose math or particle motion that nothing would show; game logic never
    /// depends on either, so outcomes are the same both ways.
    /// </summary>
    public bool IsDrawn { get; set; }

    private int particleSeeds;

    /// <summary>Seeds for particle systems that have none of their own: the same in every run of the same world.</summary>
    internal int NextParticleSeed() => ++particleSeeds;

    /// <summary>
    /// Makes this the current world of the calling thread and hands the world to that thread: from now
    /// on it is ticked and read there, and any other thread that reads it fails.
    /// </summary>
    public void MakeCurrent()
    {
        threadId = Environment.CurrentManagedThreadId;
        current.Value = this;
    }

    /// <summary>
    /// Asks for every change made to the preferences so far to be committed at the end of this frame,
    /// in one transaction: all the records that one player action changes are saved together or not
    /// at all, whatever moment the program is stopped. Outside a frame the next frame's end commits;
    /// after a failed commit, the next try (see <see cref="PrefsCommits"/>).
    /// </summary>
    public void RequestCommit() => Commits.Request();

    /// <summary>Commits what was asked for at once, even while a failed commit waits for its next try (switches written through, clean exits).</summary>
    public void CommitNow() => Commits.CommitNow(Prefs, Time.RealtimeSinceStartup);

    // --- per-world instances: the storage of the game's static Instance members ------------------

    internal static int AllocateInstanceSlot() => Interlocked.Increment(ref instanceSlots) - 1;

    internal object? GetInstance(int slot) => slot < instances.Length ? instances[slot] : null;

    internal void SetInstance(int slot, object? value)
    {
        if (IsDisposed) return;
        if (slot >= instances.Length) Array.Resize(ref instances, Math.Max(slot + 1, instanceSlots));
        instances[slot] = value;
    }

    public void AddSystem(FrameStage stage, IFrameSystem system) =>
        (stage == FrameStage.Tweens ? tweenSystems : layoutSystems).Add(system);

    public void RemoveSystem(IFrameSystem system)
    {
        tweenSystems.Remove(system);
        layoutSystems.Remove(system);
    }

    /// <summary>One frame, in the engine's fixed order.</summary>
    public void Tick(float realDelta)
    {
        if (threadId != Environment.CurrentManagedThreadId)
            throw new InvalidOperationException($"The world of thread {threadId} was ticked on thread {Environment.CurrentManagedThreadId}: hand it over with MakeCurrent on the thread that ticks it.");
        // Setting a flow-local value costs an allocation; most frames it is already this world.
        if (current.Value != this) current.Value = this;
        Time.Advance(realDelta);                         // 1
        Input.Snapshot();                                // 2
        UI.DispatchPointers();
        MainThread.RunPending(completionFailed ??= ReportCompletionFailure); // 3
        Scenes.AdvanceAsync();                           // 4
        Localization.Advance();
        RunUpdates(updaters, late: false);               // 5
        Routines.Resume();                               // 6
        RunSystems(tweenSystems);                        // 7
        RunUpdates(lateUpdaters, late: true);            // 8
        RunSystems(layoutSystems);                       // 9
        UI.Layout();
        Audio.HandOver(Time.RealtimeSinceStartup);       // sounds due by now go to the host
        Commits.AtFrameEnd(Prefs, Time.RealtimeSinceStartup); // what this frame saved, in one transaction
        // Nobody draws this frame: its capture requests get the stand-in picture now.
        if (!IsDrawn && ScreenCapture.HasRequests) ScreenCapture.Serve(ScreenCapture.HeadlessPicture(Screen));
        if (updatersDirty) Compact();
    }

    // --- set-up scopes: components made inside wake together when the outermost scope ends ---------

    internal bool IsDeferringAwake => setupDepth > 0;

    public void BeginSetup() => setupDepth++;

    public void EndSetup()
    {
        if (setupDepth == 0) throw new InvalidOperationException("EndSetup without BeginSetup.");
        if (--setupDepth > 0) return;
        // Waking may create more components (which then wake at once, scope being closed).
        var batch = deferred.ToArray();
        deferred.Clear();
        foreach (var c in batch) c.RefreshEnabledState();
    }

    internal void DeferAwake(Component c) => deferred.Add(c);

    private readonly Stack<List<GameObject>> objectLists = new();

    internal List<GameObject> RentObjectList() => objectLists.Count > 0 ? objectLists.Pop() : [];

    internal void ReturnObjectList(List<GameObject> list)
    {
        list.Clear();
        objectLists.Push(list);
    }

    internal void ObjectCreated() => ObjectsCreated++;

    // --- per-frame registry ------------------------------------------------------------------

    internal void Register(Component c)
    {
        var info = ComponentTypeInfo.Of(c.GetType());
        if (info.HasUpdate) updaters.Add(c);
        if (info.HasLateUpdate) lateUpdaters.Add(c);
    }

    internal void Unregister(Component c)
    {
        if (c.awoken) updatersDirty = true;
    }

    private readonly List<IFrameSystem> systemsRunning = [];
    private Action<Exception>? completionFailed;

    private void ReportCompletionFailure(Exception e) => Log.Exception(e, "Main-thread completion");

    private void RunUpdates(List<Component> list, bool late)
    {
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            var c = list[i];
            if (!c.enabledCalled || !c.IsAlive) continue;
            if (late) c.InvokeLateUpdate();
            else c.InvokeUpdate();
        }
    }

    private void RunSystems(List<IFrameSystem> systems)
    {
        // A copy, as a system may add or remove systems while it runs; kept to make none per frame.
        systemsRunning.Clear();
        systemsRunning.AddRange(systems);
        foreach (var s in systemsRunning)
        {
            try
            {
                s.Tick(this);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Frame system {s.GetType().Name}");
            }
        }
        systemsRunning.Clear();
    }

    private void Compact()
    {
        updaters.RemoveAll(c => !c.IsAlive);
        lateUpdaters.RemoveAll(c => !c.IsAlive);
        updatersDirty = false;
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        // The last try for changes a failed commit left waiting.
        if (!Commits.CommitNow(Prefs, Time.RealtimeSinceStartup))
            Log.Error($"Closing with progress that could not be saved ({PrefsStoreException.Describe(Commits.Problem ?? PrefsFault.Other)}): the changes since the last save are lost.");
        IsDisposed = true;
        instances = [];
        Prefs.Dispose();
        if (current.Value == this) current.Value = null;
    }
}
