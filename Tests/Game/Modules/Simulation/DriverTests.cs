/*
 * Drives the quest, deal and reward automations on a started game and checks that calling Automate
 * again neither pays nor logs a claim twice. Each test builds its own world, adds the driver to a
 * new GameObject, registers its listener before the first Automate and removes it at the end. What
 * a run did is read from the coin balance and from the lines the harness log gained.
 */
using Sorvanta.Engine;
using Sorvanta.Tests.Game.Modules.DailyQuest;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Simulation;

/// <summary>The drivers claim what the daily features allow, the way a player would, and never twice.</summary>
public sealed class DriverTests
{
    [Fact]
    public void The_quests_driver_completes_one_quest_a_run_and_claims_every_claimable_one_once()
    {
        using var w = new QuestWorld();
        var driver = new GameObject("driver").AddComponent<DailyQuestSimulationAutomation>();
        driver.DailyQuestSystemEvent_AddListner();
        var logger = Sorvanta.GameSimulation.Instance.logger;
        var coins = CoinSystem.Instance;
        var gains = new List<long>();
        var lines = new List<int>();
        for (int run = 0; run < 3; run++)
        {
            long before = coins.GetCoin();
            // LineCount is a running total, as is the balance, so both are read before the run and
            // subtracted after it. The expected pairs are 100 coins with one line, 500 coins with
            // two lines, then nothing.
            int logged = logger.LineCount;
            driver.Automate();
            gains.Add(coins.GetCoin() - before);
            lines.Add(logger.LineCount - logged);
        }
        // Run 2 completes the kill quest, which makes the complete-all quest after it claimable in the same pass.
        Assert.Equal([100, 500, 0], gains);
        Assert.Equal([1, 2, 0], lines);
        Assert.All(w.System.activeQuests, q => Assert.Equal(DailyQuestState.Completed, q.GetPlayerData()!.state));
        driver.DailyQuestSystemEvent_RemoveListner();
    }

    [Fact]
    public void The_deals_driver_claims_each_claimable_deal_once_and_a_second_run_claims_nothing()
    {
        using var w = new HarnessWorld(null).Play();
        var driver = new GameObject("driver").AddComponent<DailyDealsSimulationAutomation>();
        driver.DailyDealsSystemEvent_AddListner();
        var deals = DailyDealsSystem.Instance;
        // The coins go in before the count, so claimable is taken from the same balance that
        // Automate starts with.
        CoinSystem.Instance.AddCoin(1_000_000);
        int claimable = deals.data.listData.Count(deals.CanClaimDeal);
        // Without a claimable deal the later comparison would be 0 against 0 and prove nothing.
        Assert.NotEqual(0, claimable);

        driver.Automate();
        var claimed = w.Lines.Where(l => l[1] == "DailyDeals").Select(l => l[2]).ToList();
        // Balance and board size are taken between the two runs, so a repeated claim would show up
        // as coins, a creature or another log line.
        long coins = CoinSystem.Instance.GetCoin();
        int board = MainContext.Instance.creatureManager!.playerData.value.creatures.Count;
        driver.Automate();

        Assert.Equal(claimable, claimed.Count);
        Assert.All(claimed, c => Assert.Matches("^DailyDeals [0-9]+ claimed$", c));
        Assert.Equal(claimed.Count, w.Lines.Count(l => l[1] == "DailyDeals"));
        Assert.Equal(coins, CoinSystem.Instance.GetCoin());
        Assert.Equal(board, MainContext.Instance.creatureManager!.playerData.value.creatures.Count);
        driver.DailyDealsSystemEvent_RemoveListner();
    }

    [Fact]
    public void The_reward_driver_claims_the_day_once()
    {
        using var w = new HarnessWorld(null).Play();
        var driver = new GameObject("driver").AddComponent<DailyRewardSimulationAutomation>();
        driver.DailyRewardEvent_AddListner();
        // Read before Automate, because the claim itself turns the answer to false. If the day
        // could not be claimed, the expected list is empty.
        bool could = Sorvanta.DailyReward.Instance.CanClaimReward();
        driver.Automate();
        driver.Automate();
        Assert.Equal(could ? ["Day 1 reward claimed"] : [], w.Lines.Where(l => l[1] == "DailyReward").Select(l => l[2]));
        Assert.False(Sorvanta.DailyReward.Instance.CanClaimReward());
        driver.DailyRewardEvent_RemoveListner();
    }
}
