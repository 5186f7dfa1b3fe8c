using Sorvanta.Engine;

namespace Sorvanta.Tests.Game.Modules.Utility.Clock;

/// <summary>Writes down every tick it hears: which operation, the tick and the frame.</summary>
internal sealed class ClockRecorder : IClockListner
{
    public readonly List<(bool simulation, long tick, int frame)> heard = [];
    public Action<long>? onTick;

    public void OnClockUpdate(long tick)
    {
        heard.Add((false, tick, Time.FrameCount));
        onTick?.Invoke(tick);
    }

    public void OnClockUpdate_Simulation(long tick)
    {
        heard.Add((true, tick, Time.FrameCount));
        onTick?.Invoke(tick);
    }
}
