/*
 * Fixes the file name under which LogToFile writes the enemy-growth snapshots.
 */
namespace Sorvanta;

public sealed class DataAtCreateCount_EnemyStats : DataAtCreateCount<DataAtCreateCountItem_EnemyStats>
{
    protected override string FileName => "DataAtCreateCount_EnemyStats.txt";
}
