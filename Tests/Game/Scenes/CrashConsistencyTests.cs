/*
 * Checks that a player action is saved as a unit by cutting the program off after 0, 1, 2 and more
 * commits. Each test gives a starting save, an action and a check to a shared loop, which runs the
 * action on a fresh copy of the SQLite file, reopens the file afterwards and compares it with the
 * start. A wrapper around the real store counts commits and swallows those past the limit. The
 * loop ends with the first run that never reaches its limit.
 */
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.Serialization;
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Game.Modules.GameplayMode;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Scenes;

/// <summary>
/// The program stopped at every commit of a player action, on a real preferences file: what the file
/// holds afterwards is the whole action or none of it.
/// </summary>
public class CrashConsistencyTests
{
    /// <summary>A real store that stops committing after a given number of commits, as a killed program would.</summary>
    private sealed class StoppingStore(SqlitePrefsStore inner, int commitsBeforeStop) : PrefsStoreDecorator(inner)
    {
        /// <summary>
        /// Counts commits from the moment the store is built, so any made while the game starts up
        /// use up the limit too.
        /// </summary>
        public int commits;
        /// <summary>
        /// With a limit of 0 this is true from the start. It also turns true when the last
        /// permitted commit has just gone through, even if no further one was attempted.
        /// </summary>
        public bool Stopped => commits >= commitsBeforeStop;

        // After the stop nothing more reaches the file; disposing drops what was not committed, as a kill does.
        public override void Flush()
        {
            if (Stopped) return;
            Inner.Flush();
            commits++;
        }
    }

    private sealed record Saved(long coins, int level, List<CreatureTileData> board, int bought);

    /// <summary>
    /// Opens the file with a store of its own, so only committed data is seen. A key that was never
    /// written reads as a new object with its defaults.
    /// </summary>
    private static Saved Read(string file)
    {
        using var store = new SqlitePrefsStore(file);
        T Get<T>(string key) where T : class, new() => store.HasKey(key) ? Json.Deserialize<T>(store.GetString(key)) : new T();
        var creatures = Get<CreatureManagerPlayerData>("CreatureManagerPlayerData");
        return new Saved(Get<CoinPlayerData>("CoinPlayerData").coin, Get<LevelPlayerData>("LevelPlayerData").level,
            [.. creatures.creatures.OrderBy(c => c.tileIndex)], creatures.creatureCreates.Sum(c => c.count));
    }

    /// <summary>
    /// The store is flushed and disposed before the caller copies the file, so each copy starts
    /// with the complete seed.
    /// </summary>
    private static void Seed(string file, long coins, string board)
    {
        using var store = new SqlitePrefsStore(file);
        store.SetString("CoinPlayerData", Json.Serialize(new CoinPlayerData { coin = coins }));
        store.SetString("LevelPlayerData", Json.Serialize(new LevelPlayerData { level = 1 }));
        store.SetString("CreatureManagerPlayerData", board);
        store.Flush();
    }

    /// <summary>
    /// Runs the action once for every number of commits the program makes before it is stopped, from
    /// none to all of them, each time on a fresh copy of the seeded file, and checks the file after.
    /// </summary>
    private static void AtEveryCommit(long coins, string board, Action<MergeWorld> act, Action<Saved, Saved> check)
    {
        using var folder = new TempFolder();
        var seeded = folder.Combine("seeded.db");
        Seed(seeded, coins, board);
        var before = Read(seeded);
        // There is no upper bound because the number of commits is not known beforehand. If the
        // program makes 2, the runs with limits 0, 1 and 2 all count as stopped; limit 3 is not
        // reached, and the loop ends after that fourth run.
        for (int stopAfter = 0; ; stopAfter++)
        {
            var file = folder.Combine($"run {stopAfter}.db");
            File.Copy(seeded, file);
            var store = new StoppingStore(new SqlitePrefsStore(file), stopAfter);
            // The block disposes the world before the file is read. The four extra steps let
            // commits that follow the action in later frames happen, and be counted, as well.
            using (var w = new MergeWorld(store))
            {
                act(w);
                w.Tw.Step(4);
            }
            var after = Read(file);
            check(before, after);
            if (!store.Stopped) break;
        }
    }

    private const string TwoMelee1 = """{"creatures":[{"id":1,"tileIndex":0},{"id":1,"tileIndex":1}],"creatureCreates":[{"catagory":1,"count":2}]}""";
    private const string Empty = """{"creatures":[],"creatureCreates":[]}""";

    [Fact]
    public void A_purchase_is_saved_whole_or_not_at_all()
    {
        // Set inside the action and read by the check, which runs after it in the same pass. The
        // cost is taken before the click, so it is the price this purchase is charged.
        long price = 0;
        AtEveryCommit(10_000, Empty, w =>
        {
            var button = w.Button(CreatureCatagory.Melee);
            price = w.Creatures.GetCreateCreatureCost(CreatureCatagory.Melee);
            button.OnBuyClick();
        }, (before, after) =>
        {
            bool none = after.coins == before.coins && after.board.Count == 0 && after.bought == before.bought;
            bool whole = after.coins == before.coins - price && after.board.Count == 1 && after.bought == before.bought + 1;
            Assert.True(none || whole, $"coins {after.coins}, creatures {after.board.Count}, bought {after.bought}");
        });
    }

    [Fact]
    public void A_merge_is_saved_whole_or_not_at_all()
    {
        AtEveryCommit(500, TwoMelee1, w => w.Drag(0, 1), (before, after) =>
        {
            // Two states are allowed: both Melee1 still on tiles 0 and 1, or one Melee2 on tile 1,
            // where the drag ended. One creature gone without its replacement matches neither.
            var text = string.Join(",", after.board.Select(c => c.ToString()));
            Assert.True(text == string.Join(",", before.board.Select(c => c.ToString())) || text == "Melee2@1", text);
            Assert.Equal(before.coins, after.coins);
        });
    }

    [Fact]
    public void A_won_level_pays_and_advances_together()
    {
        const string strong = """{"creatures":[{"id":10,"tileIndex":1},{"id":10,"tileIndex":2},{"id":10,"tileIndex":3}],"creatureCreates":[{"catagory":1,"count":3}]}""";
        AtEveryCommit(500, strong, w =>
        {
            var success = ViewManager.Instance.GetView<LevelSuccessView>()!;
            w.Screen.OnStartFightClick();
            // Plays the fight until the success view opens, with a bound on the wait so that a
            // fight that is never won cannot run forever.
            w.Tw.StepUntil(() => ViewManager.Instance.IsViewInStack(success), 64 * 60);
        }, (before, after) =>
        {
            // Level and coins must change together: level 1 with the old amount, or level 2 with
            // more. The board must equal the seeded one in both cases, so a fight may not cost the
            // player creatures.
            Assert.True((after.level == 1 && after.coins == before.coins) || (after.level == 2 && after.coins > before.coins),
                $"level {after.level}, coins {after.coins} (were {before.coins})");
            Assert.Equal(before.board.Select(c => c.ToString()), after.board.Select(c => c.ToString()));
        });
    }

    [Fact]
    public void A_reward_of_coins_and_eggs_is_saved_whole_or_not_at_all()
    {
        AtEveryCommit(500, Empty, w =>
        {
            // The two rewards end up under different keys, coins and creatures, so a commit
            // between them would show as 300 coins without a creature, or the reverse.
            var bundle = new MultipleRewardData { rewards = [new CoinRewardData { coin = 300 }, new EggRewardData { eggType = EggType.Egg1 }] };
            bundle.Give(System.Numerics.Vector3.Zero);
        }, (before, after) =>
        {
            bool none = after.coins == before.coins && after.board.Count == 0;
            bool whole = after.coins == before.coins + 300 && after.board.Count == 1;
            Assert.True(none || whole, $"coins {after.coins}, creatures {after.board.Count}");
        });
    }
}
