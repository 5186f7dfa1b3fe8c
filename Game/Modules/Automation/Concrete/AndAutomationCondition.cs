namespace Sorvanta;

/// <summary>Passes when every listed condition passes, tested in order up to the first that fails; an empty list passes.</summary>
public sealed class AndAutomationCondition : AutomationCondition
{
    public List<AutomationCondition> conditions = [];

    public override bool IsConditionPassed()
    {
        foreach (var c in conditions)
        {
            if (!c.IsConditionPassed()) return false;
        }
        return true;
    }
}
