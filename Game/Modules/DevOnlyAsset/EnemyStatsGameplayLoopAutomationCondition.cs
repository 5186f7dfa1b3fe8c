/*
 * Makes the base class's limit count the enemy-growth run's snapshots.
 */
namespace Sorvanta;

public sealed class EnemyStatsGameplayLoopAutomationCondition : StatsGameplayLoopAutomationCondition
{
    protected override int Count(DevOnlyAsset doa) => doa.dataAtCreateCount_EnemyStats.list.Count;
}
