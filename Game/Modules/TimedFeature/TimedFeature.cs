using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The shape every timed feature shares (daily quests, daily reward, deals, leaderboard event,
/// progression reward, royal pass): a persistent singleton scene component, a start-up participant,
/// that owns one persisted record holding its period timer, keeps view data that listeners are
/// given copies of, and listens to the game clock only while its event has listeners.
/// </summary>
/// <remarks>
/// A feature derives as <c>sealed class X : TimedFeature&lt;X, XPlayerData, XViewData&gt;</c>, which
/// gives it <c>X.Instance</c>. It writes its own <see cref="Init"/> (read the record with
/// <see cref="LoadRecord"/>, then <see cref="GuardTimerAtStartUp(TimeDuration)"/>, then its own steps;
/// start-up never ends a period) and its clock steps; its event derives from
/// <see cref="TimedFeatureEvent{TListner, TViewData}"/> and is given the feature in <see cref="Init"/>.
/// Everything runs on the main thread.
/// </remarks>
public abstract class TimedFeature<TSelf, TRecord, TViewData> : Component, IInitable, IClockListner, ITimedFeature<TViewData>
    where TSelf : TimedFeature<TSelf, TRecord, TViewData>
    where TRecord : class, new()
    where TViewData : struct
{
    private static readonly WorldInstance<TSelf> instance = new();

    public static TSelf Instance { get => instance.Value; private set => instance.Set(value); }

    /// <summary>The world's feature, or null while it has none.</summary>
    public static TSelf? InstanceOrNone => instance.ValueOrNone;

    /// <summary>The persisted record; the scene set-up gives it its key and default record.</summary>
    public PlayerData<TRecord> playerData = new(typeof(TRecord).Name);

    public TViewData viewData;

    protected override void Awake()
    {
        Instance = (TSelf)this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public abstract void Init();

    /// <summary>The period timer inside the loaded record.</summary>
    protected abstract TickTimer2 GetTimer();

    public abstract void OnClockUpdate(long tick);

    public abstract void OnClockUpdate_Simulation(long tick);

    public virtual void StartSystem() => Clock.Instance.clockEvent.AddListner(this);

    public virtual void StopSystem()
    {
        if (Clock.InstanceOrNone is { IsAlive: true } clock) clock.clockEvent.RemoveListner(this);
    }

    public TViewData GetViewData() => viewData;

    /// <summary>The game tick now.</summary>
    protected static long Now => Clock.Instance.GetTick();

    /// <summary>
    /// Reads the record. A stored record that <paramref name="fitsData"/> rejects (it names the
    /// problem) is kept aside with one warning and the default record is used, as for an unreadable one.
    /// </summary>
    protected void LoadRecord(Func<TRecord, string?>? fitsData = null)
    {
        playerData.validate = fitsData;
        playerData.Init();
    }

    /// <summary>
    /// The start-up check of a running period: when the device clock went back between runs (now lies
    /// before the last handled tick) the period starts again from now by the midnight rule; otherwise
    /// only the last tick moves to now. Saves. Does nothing while no period runs.
    /// </summary>
    protected void GuardTimerAtStartUp(TimeDuration period) =>
        GuardTimerAtStartUp((timer, now) => PeriodEnd.StartPeriod(timer, now, period));

    /// <summary>As above, for a feature whose period restarts by a rule of its own.</summary>
    protected void GuardTimerAtStartUp(Action<TickTimer2, long> restartFrom)
    {
        var timer = GetTimer();
        if (!timer.IsRunning()) return;
        long now = Now;
        if (timer.IsFaulted(now)) restartFrom(timer, now);
        else timer.UpdateLastTick(now);
        playerData.Save();
    }

    /// <summary>Starts a new period from <paramref name="tick"/> by the midnight rule; the caller saves.</summary>
    protected void StartPeriod(long tick, TimeDuration period) => PeriodEnd.StartPeriod(GetTimer(), tick, period);
}
