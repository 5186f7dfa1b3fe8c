namespace Sorvanta;

/// <summary>Passes while merge mode is the current gameplay mode: board lessons wait for a board the player can touch.</summary>
public sealed class MergeModeCondition : AutomationCondition
{
    public override bool IsConditionPassed() => GameplayContext.InstanceOrNone?.gameplayModeManager?.IsMerge() == true;
}
