/*
 * Checks how reward data is read from JSON, with the game's own chest, egg and coin tables and
 * with small assets written into a temporary Data folder. The cases for broken tables and rewards
 * go through LoadBroken, which writes one file, loads it through an AssetStore and hands back the
 * AssetLoadException, so a test can compare the file and field it names. The cases for sound data
 * load the objects and read them directly. Row lookup and text formatting are tested on objects
 * built in code, with no file at all.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Reward;

public class RewardDataTests
{
    [Fact]
    public void The_games_tables_hold_each_chest_and_each_egg_once_and_the_coin_look()
    {
        using var tw = new TestWorld();
        var (chests, eggs) = RewardTablesScene.Load();

        // Comparing whole sequences makes a missing, doubled or reordered row fail, as well as a
        // stray row of type None.
        Assert.Equal([CoinChestType.Chest1, CoinChestType.Chest2, CoinChestType.Chest3, CoinChestType.Chest4], chests.coinChests.Select(c => c.chestType));
        Assert.Equal([EggType.Egg1, EggType.Egg2, EggType.Egg3, EggType.Egg4], eggs.eggs.Select(e => e.eggType));
        // Bigger chests pay more, rarer eggs hatch higher.
        Assert.Equal(chests.coinChests.Select(c => c.multiplier).Order(), chests.coinChests.Select(c => c.multiplier));
        // A list equals its sorted copy only if it never falls, so two neighbouring rows with the
        // same offset would still pass.
        Assert.Equal(eggs.eggs.Select(e => e.offset).Order(), eggs.eggs.Select(e => e.offset));
        Assert.All(chests.coinChests, c => Assert.StartsWith("reward.chest-", c.rewardConfig.localizedStringText!.key));
        Assert.Null(chests.GetCoinChestData(CoinChestType.None));
        Assert.NotNull(RewardTablesScene.LoadCoinRewardConfig().sprite);
    }

    [Fact]
    public void The_first_row_of_a_type_answers()
    {
        var list = new CoinChestDataList
        {
            coinChests = [new() { chestType = CoinChestType.Chest2, multiplier = 5 }, new() { chestType = CoinChestType.Chest2, multiplier = 9 }],
        };
        // Both rows match Chest2, so 5 rather than 9 shows that the lookup stops at the first
        // match in list order.
        Assert.Equal(5, list.GetCoinChestData(CoinChestType.Chest2)!.multiplier);
    }

    /// <summary>
    /// Returns the exception instead of asserting on it, so callers can look at its file, fields
    /// and messages. A load that succeeds fails the test here.
    /// </summary>
    private static AssetLoadException LoadBroken<T>(string name, string json) where T : class
    {
        using var folder = new TempFolder();
        var path = folder.Combine("Data", name + ".json");
        // The name may hold a folder, as in "Reward/Broken", so the directory is taken from the
        // full path. File.WriteAllText does not create folders and would throw.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
        var store = new AssetStore(folder.Combine("Data"));
        return Assert.Throws<AssetLoadException>(() => store.Load<T>(name));
    }

    [Fact]
    public void A_chest_table_without_every_type_or_with_a_row_that_pays_nothing_is_a_clear_error()
    {
        // Two faults at once: the row of type 2 pays 0, and no row has type 4.
        var e = LoadBroken<CoinChestDataList>(CoinChestDataList.AssetName, """
            { "coinChests": [
              { "chestType": 1, "multiplier": 3 }, { "chestType": 2, "multiplier": 0 }, { "chestType": 3, "multiplier": 9 } ] }
            """);

        Assert.Equal("Data/Reward/CoinChestDataList.json", e.File);
        // One load reports both faults, the row first and then the table as a whole. Indexes count
        // from zero, so coinChests[1] is the row of chestType 2, while the missing type has no row
        // to point at and is filed under the list.
        Assert.Equal(["coinChests[1].multiplier", "coinChests"], e.Problems.Select(p => p.Field));
        Assert.Contains("Chest4", e.Problems[1].ToString());
    }

    [Fact]
    public void An_egg_table_row_of_no_type_or_a_negative_offset_is_a_clear_error()
    {
        // Types 1 to 4 are present, so no missing type is reported beside the two bad rows. Offset
        // 0 and a left-out offset are both accepted; only -1 is refused.
        var e = LoadBroken<EggDataList>(EggDataList.AssetName, """
            { "eggs": [
              { "eggType": 0, "offset": 0 }, { "eggType": 1, "offset": -1 }, { "eggType": 2 }, { "eggType": 3 }, { "eggType": 4 } ] }
            """);

        Assert.Equal(["eggs[0].eggType", "eggs[1].offset"], e.Problems.Select(p => p.Field));
    }

    [Fact]
    public void A_reward_asset_names_its_kind_and_a_bundle_holds_any_kinds()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.Combine("Data", "Reward"));
        // The first entry puts "$type" after its value, so the kind must be found wherever it
        // stands in the object. The last entry nests a bundle in a bundle.
        File.WriteAllText(folder.Combine("Data", "Reward", "Starter.json"), """
            { "$type": "Multiple", "rewards": [
              { "coin": 500, "$type": "Coin" },
              { "$type": "CoinChest", "coinChestType": 2 },
              { "$type": "Egg", "eggType": 4 },
              { "$type": "Multiple", "rewards": [ { "$type": "Coin", "coin": 1 } ] } ] }
            """);
        var store = new AssetStore(folder.Combine("Data"));

        // The load asks for the base type, and "$type" alone decides which class comes back.
        var bundle = Assert.IsType<MultipleRewardData>(store.Load<RewardData>("Reward/Starter"));

        Assert.Equal([typeof(CoinRewardData), typeof(CoinChestRewardData), typeof(EggRewardData), typeof(MultipleRewardData)], bundle.rewards.Select(r => r.GetType()));
        Assert.Equal(500, ((CoinRewardData)bundle.rewards[0]).coin);
        Assert.Equal(EggType.Egg4, ((EggRewardData)bundle.rewards[2]).eggType);
        // Shared assets: every load of the name is the one object, whose run-time state is never written out.
        Assert.Same(bundle, store.Load<RewardData>("Reward/Starter"));
        Assert.DoesNotContain("fromPos", Sorvanta.Engine.Serialization.Json.Serialize<RewardData>(bundle));
    }

    /// <summary>
    /// An empty field means the fault lies with the whole object, as with an unknown or missing
    /// "$type". In a bundle the path leads to the part: the egg at 0 is sound, so the coin of -1 is
    /// reported as rewards[1].coin.
    /// </summary>
    [Theory]
    [InlineData("""{ "$type": "Gem" }""", "")]
    [InlineData("""{ "coin": 5 }""", "")]
    [InlineData("""{ "$type": "Coin", "coin": -5 }""", "coin")]
    [InlineData("""{ "$type": "CoinChest", "coinChestType": 7 }""", "coinChestType")]
    [InlineData("""{ "$type": "Egg" }""", "eggType")]
    [InlineData("""{ "$type": "Multiple", "rewards": [] }""", "rewards")]
    [InlineData("""{ "$type": "Multiple", "rewards": [ { "$type": "Egg", "eggType": 1 }, { "$type": "Coin", "coin": -1 } ] }""", "rewards[1].coin")]
    public void A_broken_reward_asset_is_a_clear_error_naming_the_field(string json, string field)
    {
        var e = LoadBroken<RewardData>("Reward/Broken", json);
        Assert.Equal("Data/Reward/Broken.json", e.File);
        Assert.Equal(field, e.Field);
    }

    /// <summary>
    /// string.Format throws when an index has no argument. Here the whole text comes back unfilled
    /// instead, so "{0} and {1}" with only 1 given does not become "1 and ".
    /// </summary>
    [Theory]
    [InlineData("{0}", new object[] { 250 }, "250")]
    [InlineData("+{0} coins", new object[] { 7 }, "+7 coins")]
    [InlineData("Chest", new object[0], "Chest")]
    // A placeholder with nothing to fill it shows the text as written.
    [InlineData("{0}", new object[0], "{0}")]
    [InlineData("{0} and {1}", new object[] { 1 }, "{0} and {1}")]
    public void A_reward_text_fills_its_format(string format, object[] args, string text) =>
        Assert.Equal(text, new RewardConfig { format = format }.Format(args));
}
