namespace Sorvanta;

/// <summary>Passes while the session loop has played fewer than <see cref="maxSessionCount"/> sessions.</summary>
public sealed class GameSimulationSessionLoopAutomationCondition : AutomationCondition
{
    public int maxSessionCount;
    public GameSimulationSessionLoopAutomation? automation;

    public override bool IsConditionPassed() => automation is not null && maxSessionCount >= automation.sessionCount;
}
