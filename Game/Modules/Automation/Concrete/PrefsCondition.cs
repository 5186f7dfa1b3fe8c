using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// A one-shot flag in the integer preferences: 1 or absent is pending (passes), 0 is done. Clearing it
/// is flushed at once, so a step behind it runs once per installation.
/// </summary>
public sealed class PrefsCondition : AutomationCondition
{
    public string key = "t_";

    public override bool IsConditionPassed() => World.Prefs.GetInt(key, 1) == 1;

    public void SetToFalse()
    {
        World.Prefs.SetInt(key, 0);
        World.RequestCommit();
    }
}
