using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Marks a one-shot flag as done (stored and flushed at once), then ends at once.</summary>
public sealed class PrefsConditionAutomation : Automation
{
    public PrefsCondition? prefsCondition;

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        if (prefsCondition is null) Log.Error($"The step '{Name}' has no one-shot flag to clear.");
        else prefsCondition.SetToFalse();
        OnAutomated();
    }
}
