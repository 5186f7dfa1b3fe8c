using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;

namespace Sorvanta;

/// <summary>
/// The game clock: whole seconds of UTC Unix time, taken once at start-up and advanced by real time
/// since, plus a persisted forward offset. While anyone listens it ticks its listeners once per real
/// second, whatever the time scale; while the harness runs the ticks go to the simulation operation.
/// </summary>
public sealed class Clock : Component, IInitable
{
    private static readonly WorldInstance<Clock> instance = new();

    public static Clock Instance { get => instance.Value; private set => instance.Set(value); }

    /// <summary>The world's Clock, or null while it has none (or for code that may run without it).</summary>
    public static Clock? InstanceOrNone => instance.ValueOrNone;

    public ClockEvent clockEvent = new();
    public PlayerData<PlayerClockData> playerClockData = new("PlayerClockData");

    /// <summary>UTC Unix seconds at start-up minus the whole seconds of real time already elapsed then.</summary>
    public long startTime;
    public Routine? clockRoutine;

    /// <summary>Set by the automatic-play harness while it runs.</summary>
    public bool isSimulationEnabled;

    private bool isInitialized;

    protected override void Awake()
    {
        Instance = this;
        clockEvent.Init(this);
        GameObject.DontDestroyOnLoad(GameObject);
    }

    /// <summary>Start-up: the tick is fixed against the wall clock here, so moving the device clock later does not move it.</summary>
    public void Init()
    {
        playerClockData.Init();
        startTime = GetCurrentSystemTickTime() - GetRealtimeSinceStartup();
        isInitialized = true;
    }

    public long GetTick()
    {
        EnsureInitialized();
        return startTime + GetRealtimeSinceStartup() + playerClockData.value.GetTimeInSec();
    }

    /// <summary>Moves the clock forward (or back, for a negative amount), saves the offset and tells every listener the new tick at once.</summary>
    public void AddTime(int seconds)
    {
        EnsureInitialized();
        playerClockData.value.AddTime(seconds);
        PlayerDataSave();
        clockEvent.Notify(isSimulationEnabled, GetTick());
    }

    public void SetSimulationEnabled(bool isEnabled) => isSimulationEnabled = isEnabled;

    public void StartClockRoutine()
    {
        if (clockRoutine is { IsDone: false })
        {
            Log.Info("ClockRoutine already running, so stopping it!");
            StopRoutine(clockRoutine);
        }
        clockRoutine = StartRoutine(TickListners());
    }

    public void StopClockRoutine()
    {
        if (clockRoutine is null or { IsDone: true })
        {
            Log.Info("ClockRoutine not running, so no need to stop!");
            clockRoutine = null;
            return;
        }
        StopRoutine(clockRoutine);
        clockRoutine = null;
    }

    public void PlayerDataSave() => playerClockData.Save();

    public long GetCurrentSystemTickTime() =>
        new DateTimeOffset(DateTime.SpecifyKind(World.WallClock.UtcNow, DateTimeKind.Utc)).ToUnixTimeSeconds();

    public long GetRealtimeSinceStartup() => (long)World.Time.RealtimeSinceStartup;

    // A start-up list with the clock in the wrong place is a scene mistake: say so, and start the clock rather than read an unloaded offset.
    private void EnsureInitialized()
    {
        if (isInitialized) return;
        Log.Error("The clock was read before its start-up; it starts now. Clock must stand before every start-up participant that reads the tick.");
        Init();
    }

    /// <summary>
    /// Tells the listeners now and then once per real second. The seconds are counted from the
    /// routine's start rather than from each resume, so frame lengths do not add up to drift; after a
    /// frame longer than a second the missed ticks are dropped, not sent in a burst (each tick carries
    /// the current time anyway).
    /// </summary>
    private IEnumerator TickListners()
    {
        var time = World.Time;
        double nextAt = time.RealtimeSinceStartup;
        while (true)
        {
            clockEvent.Notify(isSimulationEnabled, GetTick());
            nextAt += 1;
            double now = time.RealtimeSinceStartup;
            if (nextAt <= now) nextAt += Math.Floor(now - nextAt) + 1;
            while (time.RealtimeSinceStartup < nextAt) yield return null;
        }
    }
}
