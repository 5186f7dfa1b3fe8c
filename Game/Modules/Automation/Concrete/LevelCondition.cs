using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Passes while the player's level progress (the level manager's) equals <see cref="level"/> exactly.</summary>
public sealed class LevelCondition : AutomationCondition
{
    public int level;

    public override bool IsConditionPassed()
    {
        var levelManager = MainContext.Instance.levelManager;
        if (levelManager is null)
        {
            Log.Error($"The level condition on '{Name}' found no level manager in the main context, so it does not pass.");
            return false;
        }
        return levelManager.GetLevelProgress() == level;
    }
}
