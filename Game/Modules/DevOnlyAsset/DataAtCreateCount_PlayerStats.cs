/*
 * Fixes the file name under which LogToFile writes the player-growth snapshots.
 */
namespace Sorvanta;

public sealed class DataAtCreateCount_PlayerStats : DataAtCreateCount<DataAtCreateCountItem_PlayerStats>
{
    protected override string FileName => "DataAtCreateCount_PlayerStats.txt";
}
