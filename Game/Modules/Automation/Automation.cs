using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// A step of a scripted flow. <see cref="Automate(IAutomationListner?)"/> registers it as running and
/// starts its work; <see cref="OnAutomated"/> ends it and tells the listener; <see cref="Stop"/> ends it
/// silently. Whoever starts a step decides whether to test <see cref="CanAutomate"/> first: the
/// composites test their children, a direct call does not.
/// </summary>
public class Automation : Component
{
    public AutomationCondition? condition;

    /// <summary>The listener of the current run, replaced by every start.</summary>
    public IAutomationListner? listner;

    public virtual bool CanAutomate() => condition is null || condition.IsConditionPassed();

    public void Automate() => Automate(null);

    /// <summary>The base part of every start: no condition test and no check for a run already going on.</summary>
    public virtual void Automate(IAutomationListner? listner)
    {
        this.listner = listner;
        AutomationSystem.Instance.Add(this);
    }

    public virtual void OnAutomated()
    {
        AutomationSystem.Instance.Remove(this);
        listner?.OnAutomationAutomated(this);
    }

    /// <summary>Ends the step without telling its listener; steps with pending work abandon it.</summary>
    public virtual void Stop() => AutomationSystem.Instance.Remove(this);
}
