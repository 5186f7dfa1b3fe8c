namespace Sorvanta;

/// <summary>Passes when some listed condition passes, tested in order up to the first that passes; an empty list fails.</summary>
public sealed class OrAutomationCondition : AutomationCondition
{
    public List<AutomationCondition> conditions = [];

    public override bool IsConditionPassed()
    {
        foreach (var c in conditions)
        {
            if (c.IsConditionPassed()) return true;
        }
        return false;
    }
}
