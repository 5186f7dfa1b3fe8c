using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The fight screen, shown and hidden directly by fight mode (not a view of the stack).</summary>
public sealed class FightingSimulationGameplayModeView : Component
{
    public void ShowView()
    {
        // The camera motion button is initialised here once the camera manager exists.
        GameObject.SetActive(true);
    }

    public void HideView() => GameObject.SetActive(false);
}
