namespace Sorvanta;

/// <summary>Passes while a player tile is free and the run's list holds fewer than <see cref="tillCreateCountCum"/> snapshots.</summary>
public abstract class StatsGameplayLoopAutomationCondition : AutomationCondition
{
    public int tillCreateCountCum = 2000;
    public DevOnlyAsset? doa;

    protected abstract int Count(DevOnlyAsset doa);

    public override bool IsConditionPassed() =>
        doa is not null && MainContext.Instance.creatureManager!.CanCreateCreature() && Count(doa) < tillCreateCountCum;
}
