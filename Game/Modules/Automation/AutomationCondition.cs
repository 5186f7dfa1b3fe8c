using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>A gate on a flow step; the base one always passes.</summary>
public class AutomationCondition : Component
{
    public virtual bool IsConditionPassed() => true;
}
