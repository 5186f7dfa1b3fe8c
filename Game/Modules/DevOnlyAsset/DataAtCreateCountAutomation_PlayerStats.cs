/*
 * Feeds the base class the player-growth list, which it counts and appends to.
 */
namespace Sorvanta;

public sealed class DataAtCreateCountAutomation_PlayerStats : DataAtCreateCountAutomation<DataAtCreateCountItem_PlayerStats>
{
    protected override List<DataAtCreateCountItem_PlayerStats> List(DevOnlyAsset doa) => doa.dataAtCreateCount_PlayerStats.list;
}
