/*
 * Tests the single steps a run is made of: buying, merging and playing a level, the last both
 * through the resolver and as a real fight. HarnessWorld is given no settings, so no run plays by
 * itself, and the tests set up the board and the coins and call Automate directly. Most steps
 * finish within that call, but the real fight goes on over later frames and must be stepped until
 * AutomationSystem reports it done. Results are read from the saved creatures, the tiles, the
 * balance and the log.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Simulation;

/// <summary>The buy, merge and level steps on the real game, with the harness off and its log on.</summary>
public sealed class PlayStepsTests
{
    private static CreatureManager Creatures => MainContext.Instance.creatureManager!;
    private static List<Tile> Tiles => GameplayContext.Instance.levelGenerator!.listPlayerTile;
    private static CoinSystem Coins => CoinSystem.Instance;

    private static T Step<T>() where T : Sorvanta.Automation, new() => new GameObject(typeof(T).Name).AddComponent<T>();

    /// <summary>
    /// Spends the whole balance first, so the result is exactly the given amount whatever the game
    /// started with.
    /// </summary>
    private static void SetCoins(long coins)
    {
        Coins.SpendCoin(Coins.GetCoin());
        Coins.AddCoin(coins);
    }

    [Fact]
    public void Buying_alternates_melee_and_range_only_on_the_runs_that_buy_and_logs_the_creature_it_made()
    {
        using var w = new HarnessWorld(null).Play();
        var buy = Step<CreateCreatureAutomation>();
        var made = new List<string>();
        // The step starts on melee and switches only after a purchase. The six runs therefore
        // leave it on R, R, M, R, R, M: the two poor runs, second and fifth, repeat the letter
        // before them.
        foreach (bool rich in new[] { true, false, true, true, false, true })
        {
            // Exactly the price is given, so a purchase must leave 0 coins and an overcharge or a
            // discount would show.
            SetCoins(rich ? Creatures.GetCreateCreatureCost(buy.catagory) : 0);
            long before = Coins.GetCoin();
            int count = Creatures.playerData.value.creatures.Count;
            // Kept before Automate, because a purchase switches the step to the other category.
            var category = buy.catagory;
            buy.Automate();
            made.Add(buy.catagory.ToString()[0].ToString());
            Assert.Equal(rich ? count + 1 : count, Creatures.playerData.value.creatures.Count);
            Assert.Equal(rich ? 0 : before, Coins.GetCoin());
            if (rich) Assert.Equal(category, Creatures.playerData.value.creatures[^1].id.GetCatagory());
        }
        Assert.Equal("RRMRRM", string.Concat(made));
        var created = w.Lines.Where(l => l[1] == "Create").Select(l => l[2]).ToList();
        Assert.Equal(4, created.Count);
        Assert.Equal(created, Creatures.playerData.value.creatures.Select(c => c.id.ToString()));
    }

    [Fact]
    public void On_a_full_board_the_buy_step_spends_nothing_and_makes_nothing()
    {
        using var w = new HarnessWorld(null).Play();
        foreach (var t in Tiles) Creatures.CreateCreature(CreatureId.Melee30, t, true, false, true);
        SetCoins(1_000_000_000);
        var buy = Step<CreateCreatureAutomation>();
        // CanAutomate stays true on a full board. It is Automate that finds no free tile and
        // leaves coins, category and log untouched.
        Assert.True(buy.CanAutomate());
        buy.Automate();
        Assert.Equal(1_000_000_000, Coins.GetCoin());
        Assert.Equal(CreatureCatagory.Melee, buy.catagory);
        Assert.Empty(w.Lines);
        // The loop condition is what reports the full board, so a loop of buying and merging ends
        // here.
        Assert.False(new GameObject("c").AddComponent<CreateMergeLoopAutomationCondition>(c => c.createCreatureAutomation = buy).IsConditionPassed());
    }

    [Fact]
    public void Merging_takes_the_first_equal_pair_in_tile_order_and_merges_a_result_again()
    {
        using var w = new HarnessWorld(null).Play();
        Creatures.CreateCreature(CreatureId.Melee1, Tiles[0], true, false, true);
        Creatures.CreateCreature(CreatureId.Melee1, Tiles[1], true, false, true);
        Creatures.CreateCreature(CreatureId.Melee1, Tiles[2], true, false, true);
        Creatures.CreateCreature(CreatureId.Melee2, Tiles[6], true, false, true);
        Creatures.CreateCreature(CreatureId.Melee30, Tiles[8], true, false, true);
        Creatures.CreateCreature(CreatureId.Melee30, Tiles[9], true, false, true);
        var merge = Step<MergeCreaturesAutomation>();
        // Tiles 0 and 1 merge first, and their Melee2 then pairs with the one on tile 6, giving a
        // Melee3 there. The Melee1 on tile 2 is left without a partner, so the count is 2.
        merge.Automate();

        Assert.Equal(2, merge.mergeCount);
        Assert.Null(Tiles[0].creature);
        Assert.Null(Tiles[1].creature);
        Assert.Equal(CreatureId.Melee1, Tiles[2].creature?.data.id);
        Assert.Equal(CreatureId.Melee3, Tiles[6].creature?.data.id);
        // The top creature of a category never merges.
        Assert.Equal(CreatureId.Melee30, Tiles[8].creature?.data.id);
        Assert.Equal(["Melee1&Melee1", "Melee2&Melee2"], w.Lines.Where(l => l[1] == "Merge").Select(l => l[2]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_resolver_level_step_pays_the_damage_and_advances_only_on_a_win(bool strong)
    {
        using var w = new HarnessWorld(null).Play();
        var levels = MainContext.Instance.levelManager!;
        if (strong) Creatures.CreateCreature(CreatureId.Melee30, Tiles[0], true, false, true);
        else Creatures.CreateCreature(CreatureId.Range1, Tiles[0], true, false, true);
        // Read before the step runs, because a win moves the manager on to the next level.
        var enemies = levels.levelData!.creatures;
        long coins = Coins.GetCoin();
        // The same fight is worked out in advance to get the expected earning. It uses copies so
        // that this rehearsal cannot alter the records the step itself will fight with.
        var expected = new FightSimulation(KQUtility.Copy(Creatures.playerData.value.creatures), KQUtility.Copy(enemies), Creatures.data).Simulate();
        Assert.Equal(strong, expected.isPlayerWin);

        Step<PlayLevelAutomation>().Automate();

        Assert.Equal(coins + expected.playerCoinEarning, Coins.GetCoin());
        Assert.Equal(strong ? 2 : 1, levels.GetLevelProgress());
        string title = strong ? "LevelSuccess" : "LevelFail";
        // The range takes fields 1 and 2, title and info, which hold the same word for a level
        // result.
        Assert.Equal([title, title], w.Lines.Single()[1..3]);
    }

    [Fact]
    public void The_real_fight_step_logs_the_result_screen_that_opened_after_its_press_and_closes_it()
    {
        using var w = new HarnessWorld(null).Play();
        Creatures.CreateCreature(CreatureId.Melee30, Tiles[0], true, false, true);
        var step = Step<PlayLevelAutomationRealtime>();
        step.Automate();
        // Automate only sets the fight going; the step ends frames later, here within 120 seconds
        // at 64 frames a second.
        w.Game.Tw.StepUntil(() => !AutomationSystem.Instance.IsRunning(step), 64 * 120);
        Assert.Equal(["LevelSuccess", "LevelSuccess"], w.Lines.Single()[1..3]);
        // Closed: the screen plays out and merge mode has focus again.
        w.Game.Tw.StepSeconds(1f);
        Assert.False(ViewManager.Instance.GetView<LevelSuccessView>()!.GameObject.ActiveSelf);
        Assert.True(GameplayContext.Instance.gameplayModeManager!.IsMerge());
        Assert.Equal(2, MainContext.Instance.levelManager!.GetLevelProgress());
    }

    [Fact]
    public void A_fight_button_that_starts_no_fight_ends_the_real_fight_step_at_its_time_limit_with_one_warning()
    {
        using var w = new HarnessWorld(null).Play();
        // No creature has been placed, so pressing the fight button has nothing to start and the
        // step can end only by its time limit.
        var step = Step<PlayLevelAutomationRealtime>();
        step.timeLimit = 2f;
        step.Automate();
        int frames = w.Game.Tw.StepUntil(() => !AutomationSystem.Instance.IsRunning(step), 64 * 10);
        // Two seconds at 64 frames a second are 128 frames, with two frames of leeway either way.
        Assert.InRange(frames, 64 * 2 - 2, 64 * 2 + 2);
        Assert.Single(w.Game.Tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("showed no result", StringComparison.Ordinal));
        Assert.Empty(w.Lines);
    }

    [Fact]
    public void The_level_condition_holds_below_the_target_level_while_a_tile_is_free()
    {
        using var w = new HarnessWorld(null).Play();
        // The target is level 2 and the game begins at level 1, so one advance reaches it. The
        // condition fails on reaching the target, not only beyond it.
        var condition = new GameObject("c").AddComponent<GameplayLoopAutomationCondition>(c => (c.tillMaxLevel, c.tillLevel) = (false, 2));
        Assert.True(condition.IsConditionPassed());
        MainContext.Instance.levelManager!.AdvanceLevel();
        Assert.False(condition.IsConditionPassed());
        // This flag sets tillLevel aside, so the condition passes again at level 2. A full board
        // still makes it fail.
        condition.tillMaxLevel = true;
        Assert.True(condition.IsConditionPassed());
        foreach (var t in Tiles) Creatures.CreateCreature(CreatureId.Melee1, t, true, false, true);
        Assert.False(condition.IsConditionPassed());
    }
}
