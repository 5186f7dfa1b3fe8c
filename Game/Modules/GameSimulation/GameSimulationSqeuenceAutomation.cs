namespace Sorvanta;

/// <summary>Root of a harness run; its start and end hooks are for event steps of the run.</summary>
public sealed class GameSimulationSqeuenceAutomation : SequenceAutomation
{
    public void OnGameSimulationStart() { }

    public void OnGameSimulationEnd() { }
}
