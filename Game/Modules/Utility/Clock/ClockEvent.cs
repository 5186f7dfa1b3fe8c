using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The clock's listener list. The first listener starts the clock's tick routine and the last one
/// to leave stops it. Listeners are told in registration order, from a snapshot, so one may leave or
/// join while it is being told.
/// </summary>
public sealed class ClockEvent
{
    public Clock? clock;
    public readonly List<IClockListner> listners = [];

    public void Init(Clock clock) => this.clock = clock;

    /// <summary>
    /// The new listener hears the current tick at once, through the normal operation even while the
    /// harness runs; it is listed only afterwards, so the tick routine's first step (run inside the
    /// start) does not tell it twice.
    /// </summary>
    public void AddListner(IClockListner listner)
    {
        if (clock is null)
        {
            Log.Error("A clock listener was added before the clock was created; it will get no ticks.");
            return;
        }
        if (listners.Count == 0) clock.StartClockRoutine();
        Tell(listner, isSimulationEnabled: false, clock.GetTick());
        listners.Add(listner);
    }

    public void RemoveListner(IClockListner listner)
    {
        listners.Remove(listner);
        if (listners.Count == 0 && EngineObject.Alive(clock)) clock!.StopClockRoutine();
    }

    public void NotifyOnClockUpdate(long tick) => Notify(false, tick);

    public void NotifyOnClockUpdate_Simulation(long tick) => Notify(true, tick);

    public void Notify(bool isSimulationEnabled, long tick)
    {
        foreach (var listner in listners.ToArray()) Tell(listner, isSimulationEnabled, tick);
    }

    // A listener that throws must not end the tick routine for every other listener.
    private static void Tell(IClockListner listner, bool isSimulationEnabled, long tick)
    {
        try
        {
            if (isSimulationEnabled) listner.OnClockUpdate_Simulation(tick);
            else listner.OnClockUpdate(tick);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Clock listener {listner.GetType().Name}");
        }
    }
}
