/*
 * Checks that validating stored arrangements reports the exact field path of each bad record, and
 * that an empty set passes.
 */
using Sorvanta.Engine.Assets;
using Xunit;

namespace Sorvanta.Tests.Game.Helper.Arrangement;

public sealed class CA_DataTests
{
    [Fact]
    public void A_stored_arrangement_names_each_record_off_the_half_board_doubled_or_not_a_creature()
    {
        var data = new CA_Data
        {
            list =
            [
                new CA_ItemData { creatures = [new(CreatureId.Melee1, 0), new(CreatureId.Melee1, 19)] },
                new CA_ItemData { creatures = [new(CreatureId.Melee1, 20), new(CreatureId.Melee1, -1), new(CreatureId.Melee1, 3), new(CreatureId.Melee1, 3), new(0, 4)] },
            ],
        };
        var v = new AssetValidator();
        data.Validate(v);
        // Tiles run from 0 to 19, so 20 and -1 fail while the first arrangement's 0 and 19 pass;
        // of two records on tile 3 the later is named, and id 0 is refused.
        Assert.Equal(["list[1].creatures[0].tileIndex", "list[1].creatures[1].tileIndex", "list[1].creatures[3].tileIndex", "list[1].creatures[4].id"], v.Problems.Select(p => p.Field));
        var empty = new AssetValidator();
        new CA_Data().Validate(empty);
        Assert.False(empty.HasProblems);
    }
}
