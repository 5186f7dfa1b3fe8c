/*
 * Makes the base class's limit count the player-growth run's snapshots.
 */
namespace Sorvanta;

public sealed class PlayerStatsGameplayLoopAutomationCondition : StatsGameplayLoopAutomationCondition
{
    protected override int Count(DevOnlyAsset doa) => doa.dataAtCreateCount_PlayerStats.list.Count;
}
