/*
 * Feeds the base class the enemy-growth list, which it counts and appends to.
 */
namespace Sorvanta;

public sealed class DataAtCreateCountAutomation_EnemyStats : DataAtCreateCountAutomation<DataAtCreateCountItem_EnemyStats>
{
    protected override List<DataAtCreateCountItem_EnemyStats> List(DevOnlyAsset doa) => doa.dataAtCreateCount_EnemyStats.list;
}
