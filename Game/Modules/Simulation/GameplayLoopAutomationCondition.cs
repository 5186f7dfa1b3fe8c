namespace Sorvanta;

/// <summary>Passes while a player tile is free and the level target is not reached: the last level, or <see cref="tillLevel"/>.</summary>
public sealed class GameplayLoopAutomationCondition : AutomationCondition
{
    public bool tillMaxLevel = true;
    public int tillLevel = 50;

    public override bool IsConditionPassed() => MainContext.Instance.creatureManager!.CanCreateCreature() && IsLevelConditionPassed();

    public bool IsLevelConditionPassed()
    {
        var levels = MainContext.Instance.levelManager!;
        return tillMaxLevel ? !levels.IsMaxLevel() : levels.GetLevelProgress() < tillLevel;
    }
}
