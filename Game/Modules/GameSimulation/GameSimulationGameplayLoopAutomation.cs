using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The loop of interactions within one session; after each the clock moves on a few minutes.</summary>
public sealed class GameSimulationGameplayLoopAutomation : LoopAutomation
{
    public int interactionCount = 1;

    public void OnGameplayInteractionCompleted()
    {
        Clock.Instance.AddTime(Rng.Range(150, 300));
        GameSimulation.Instance.logger.Log("GameplayInteraction", string.Format(System.Globalization.CultureInfo.InvariantCulture, "Interaction {0} completed", interactionCount));
        interactionCount++;
    }
}
