/*
 * Pins where TeamArrangement.Arrange puts a mixed team: melee from tile 16 on, range from tile 1
 * on.
 */
using Sorvanta.Tools.DataGeneration;
using Xunit;

namespace Sorvanta.Tests.Tools;

public class GrowthModelTests
{
    [Fact]
    public void Teams_are_laid_out_melee_in_front_and_range_behind()
    {
        var snapshot = new List<CreatureTileData> { new(CreatureId.Melee1, 0), new(CreatureId.Melee4, 1), new(CreatureId.Range2, 2), new(CreatureId.Range5, 3) };
        var arranged = TeamArrangement.Arrange(snapshot);
        Assert.Equal(["Melee1@16", "Melee4@17", "Range2@1", "Range5@2"], arranged.Select(c => c.ToString()));
        // The input list must keep its own tiles.
        Assert.Equal(0, snapshot[0].tileIndex);
    }
}
