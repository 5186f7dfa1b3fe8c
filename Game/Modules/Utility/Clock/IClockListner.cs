namespace Sorvanta;

/// <summary>Told the game tick once per real-time second while registered, and at once after every clock step.</summary>
public interface IClockListner
{
    void OnClockUpdate(long tick);

    /// <summary>The same tick while the automatic-play harness runs: data only, no views.</summary>
    void OnClockUpdate_Simulation(long tick);
}
