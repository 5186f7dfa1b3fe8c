namespace Sorvanta;

/// <summary>Passes while the session has interactions left; failing, it numbers the next session's interactions from 1 again.</summary>
public sealed class GameSimulationGameplayLoopAutomationCondition : AutomationCondition
{
    public int maxInteraction;
    public GameSimulationGameplayLoopAutomation? gameplayLoop;

    public override bool IsConditionPassed()
    {
        if (gameplayLoop is null) return false;
        if (maxInteraction >= gameplayLoop.interactionCount) return true;
        gameplayLoop.interactionCount = 1;
        return false;
    }
}
