namespace Sorvanta;

/// <summary>Lets the run's root start once per application run: a gameplay scene loaded again completes the harness at once.</summary>
public sealed class GameSimulationSqeuenceAutomationCondition : AutomationCondition
{
    public bool passOnce = true;
    private bool isPassed;

    public override bool IsConditionPassed()
    {
        if (passOnce && isPassed) return false;
        isPassed = true;
        return true;
    }
}
