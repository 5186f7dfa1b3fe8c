namespace Sorvanta;

/// <summary>Passes while a player tile is free and the referenced buy step can pay.</summary>
public sealed class CreateMergeLoopAutomationCondition : AutomationCondition
{
    public CreateCreatureAutomation? createCreatureAutomation;

    public override bool IsConditionPassed() =>
        MainContext.Instance.creatureManager!.CanCreateCreature() && createCreatureAutomation?.CanAutomate() == true;
}
