namespace Sorvanta;

/// <summary>
/// Runs its children one after another. With <see cref="ConditionCheckType.AtEachAutomation"/> its own
/// condition is tested after every child (also the last) and a failure ends it early, reporting
/// completion as usual; with <see cref="ConditionCheckType.Dont"/> it runs every child whose own
/// condition passes. An empty sequence ends at once.
/// </summary>
public class SequenceAutomation : CompositeAutomation
{
    public enum ConditionCheckType
    {
        AtEachAutomation = 0,
        Dont = 1,
    }

    public ConditionCheckType conditionCheckType;

    protected override bool MoveNext()
    {
        currentIndex++;
        return (conditionCheckType == ConditionCheckType.Dont || CanAutomate()) && currentIndex < listAutomation.Count;
    }

    /// <summary>Editor helper: every step on this object and below it (inactive ones too), in hierarchy order, without the sequence itself.</summary>
    public void SetListAutomation()
    {
        listAutomation = GetComponentsInChildren<Automation>(includeInactive: true);
        listAutomation.Remove(this);
    }
}
