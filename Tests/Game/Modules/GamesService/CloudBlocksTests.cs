/*
 * Checks how CloudBlocks turns registered player records into one cloud record and back. Each
 * record is initialised first, then registered under a block name; Build writes the blocks out,
 * and Decode followed by Restore puts a cloud copy into both the live values and the stored
 * preferences.
 */
using System.Text.Json.Nodes;
using Sorvanta.Engine.Serialization;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.GamesService;

/// <summary>The cloud record's blocks: only fields with an owner are built, restored and cleared, in the record's order.</summary>
public class CloudBlocksTests
{
    public sealed class Notes
    {
        public int count;
    }

    [Fact]
    public void Only_owned_fields_are_built_in_the_records_order_and_an_absent_optional_block_resets_its_record()
    {
        using var tw = new TestWorld();
        var level = new PlayerData<LevelPlayerData>("LevelPlayerData");
        var coins = new PlayerData<CoinPlayerData>("CoinPlayerData");
        // The default count is 1 and the saved one 9, so a reset can be told from a value left
        // alone.
        var profile = new PlayerData<Notes>("Notes", new Notes { count = 1 });
        level.Init();
        coins.Init();
        profile.Init();
        profile.value.count = 9;
        profile.Save();
        var blocks = new CloudBlocks();
        // Registration runs in the reverse of the expected output order, which shows that the
        // order comes from the record and not from the calls.
        blocks.Register(CloudBlocks.profileData, profile);
        blocks.Register(CloudBlocks.levelData, level);
        blocks.Register(CloudBlocks.coinData, coins);

        Assert.Equal(["coinData", "levelData", "profileData"], blocks.Build().ToJson().Select(p => p.Key));

        // profileData is left out on purpose, to drive the reset of an absent optional block.
        var cloud = new JsonObject { ["levelData"] = new JsonObject { ["level"] = 8 }, ["coinData"] = new JsonObject { ["coin"] = 80 } };
        blocks.Restore(blocks.Decode(System.Text.Encoding.UTF8.GetBytes(cloud.ToJsonString()))!);

        Assert.Equal(8, level.value.level);
        Assert.Equal(1, profile.value.count);
        // The reset also removes the stored key, so the 9 saved earlier can not come back at the
        // next load.
        Assert.False(tw.World.Prefs.HasKey("Notes"));
        // Coins are read from the preferences rather than from memory, to show that Restore writes
        // them through.
        Assert.Equal(80, Json.Deserialize<CoinPlayerData>(tw.World.Prefs.GetString("CoinPlayerData", "")).coin);
    }

    [Fact]
    public void A_field_that_is_not_a_block_of_the_record_is_refused_with_a_message()
    {
        using var tw = new TestWorld();
        var blocks = new CloudBlocks();
        // Register does not throw for an unknown name; the refusal shows only in IsRegistered and
        // in the log.
        blocks.Register("shopData", new PlayerData<Notes>("Shop"));
        Assert.False(blocks.IsRegistered("shopData"));
        Assert.Contains(tw.Logs.Entries, e => e.Message.Contains("'shopData' is not a block", StringComparison.Ordinal));
    }
}
