using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Passes while the level progress equals <see cref="level"/> exactly.</summary>
public sealed class LevelCondition : AutomationCondition
{
    public int level;

    /// <summary>Set by scene set-up code: the level manager.</summary>
    public ILevelProgress? levelProgress;

    public override bool IsConditionPassed()
    {
        if (levelProgress is null)
        {
            Log.Error($"The level condition on '{Name}' has no level progress to read, so it does not pass.");
            return false;
        }
        return levelProgress.GetLevelProgress() == level;
    }
}
