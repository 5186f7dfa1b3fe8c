/*
 * Plays whole fights on a BoardWorld, from OnFightingSimulationActivated until the
 * RecordingFightMode has a winner, stepping 64 frames for each second. The tests compare what is
 * left afterwards: coins against enemy health, the saved board, the results with and without
 * drawing, and the number of objects created. The mode has to be in place before a fight starts,
 * and where fights repeat on one world its record is cleared before each.
 */
using System.Diagnostics;
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;
using Xunit.Abstractions;

namespace Sorvanta.Tests.Game.Modules.Team;

public class FightRunTests(ITestOutputHelper output)
{
    [Fact]
    public void Level_1_plays_to_its_end_with_a_purchased_board()
    {
        using var bw = new BoardWorld();
        var mode = new RecordingFightMode();
        bw.Teams.fightMode = mode;
        bw.Creatures.CreateCreature(CreatureCatagory.Melee, true, true, true);
        bw.Creatures.CreateCreature(CreatureCatagory.Melee, true, true, true);
        // The expected coins: a beaten enemy pays its full health, so the sum over the level's
        // creatures is what a win earns.
        var enemyHp = bw.Levels.levelData!.creatures.Sum(c => bw.Creatures.data.GetCreatureData(c.id)!.hp);
        string board = bw.SavedBoard!;

        bw.Teams.OnFightingSimulationActivated();
        // Gives up after 64 * 60 = 3840 frames, a minute of game time; the frame count divided by
        // 64 gives seconds.
        int frames = bw.Tw.StepUntil(() => mode.Winner is not null, 64 * 60);
        output.WriteLine($"Level 1: {mode.Winner} after {frames / 64f:0.00} s, {mode.coinEarned} coins earned.");

        Assert.Equal("PlayerWin", mode.Winner);
        Assert.Equal(enemyHp, mode.coinEarned);
        // The fight never touches the saved board.
        Assert.Equal(board, bw.SavedBoard);
        bw.Tw.AssertNoErrors();
    }

    /// <summary>Seeded fights of melee and range, fought to their ends: winner, coins and frames of each.</summary>
    private static List<(string? winner, long coins, int frames)> Fights(bool drawn)
    {
        using var bw = new BoardWorld();
        // The only setting that differs between the two runs being compared.
        bw.World.IsDrawn = drawn;
        var mode = new RecordingFightMode();
        bw.Teams.fightMode = mode;
        bw.Levels.levelData = new LevelData { levelNo = 1, creatures = [new(CreatureId.Melee3, 22), new(CreatureId.Range2, 37), new(CreatureId.Range3, 38), new(CreatureId.Melee1, 26)] };
        bw.Put(CreatureId.Melee2, 17);
        bw.Put(CreatureId.Range3, 2);
        bw.Put(CreatureId.Range2, 3);
        bw.Put(CreatureId.Melee3, 13);
        var results = new List<(string?, long, int)>();
        // The six fights share one world, so whatever one leaves behind carries into the next, and
        // a small difference has time to show.
        for (int i = 0; i < 6; i++)
        {
            // The wait below ends as soon as there is a winner, so the last fight's outcome must
            // be gone before this one starts. The coins are zeroed so that each result holds its
            // own.
            mode.calls.Clear();
            mode.coinEarned = 0;
            // Generated again each time because the fight before has killed creatures.
            bw.Board.Generate();
            bw.Teams.OnFightingSimulationActivated();
            int frames = bw.Tw.StepUntil(() => mode.Winner is not null, 64 * 120);
            results.Add((mode.Winner, mode.coinEarned, frames));
            bw.Tw.Step(64 * 2);
        }
        bw.Tw.AssertNoErrors();
        return results;
    }

    [Fact]
    public void A_seeded_fight_ends_the_same_with_and_without_drawing()
    {
        var drawn = Fights(drawn: true);
        var headless = Fights(drawn: false);
        output.WriteLine(string.Join("; ", drawn));
        // The lists are compared entry by entry, so winner, coins and frame count must all agree
        // in each fight.
        Assert.Equal(drawn, headless);
    }

    [Fact]
    public void A_thousand_fights_in_a_row_make_no_new_objects_once_the_pools_are_warm()
    {
        using var bw = new BoardWorld();
        var mode = new RecordingFightMode();
        bw.Teams.fightMode = mode;
        // Melee and range on both sides, so walks, strikes, fireballs and both outcomes all happen.
        bw.Levels.levelData = new LevelData { levelNo = 1, creatures = [new(CreatureId.Melee2, 22), new(CreatureId.Range2, 37), new(CreatureId.Range1, 38)] };
        // The enemy team mirrored onto the player half.
        bw.Put(CreatureId.Melee2, 17);
        bw.Put(CreatureId.Range2, 2);
        bw.Put(CreatureId.Range1, 3);

        long warm = 0;
        int playerWins = 0;
        var watch = Stopwatch.StartNew();
        double gameSeconds = 0;
        for (int i = 0; i < 1000; i++)
        {
            // Fights 0 to 4 may still create objects; the count taken here must hold through the
            // remaining 995.
            if (i == 5) warm = bw.World.ObjectsCreated;
            mode.calls.Clear();
            bw.Board.Generate();
            // Measured up to the winner only, so the two seconds of settling after each fight stay
            // out of the total.
            double from = bw.World.Time.TimeAsDouble;
            bw.Teams.OnFightingSimulationActivated();
            bw.Tw.StepUntil(() => mode.Winner is not null, 64 * 120);
            gameSeconds += bw.World.Time.TimeAsDouble - from;
            if (mode.Winner == "PlayerWin") playerWins++;
            // Time for the last fireballs to linger out and the dead to sink.
            bw.Tw.Step(64 * 2);
        }
        output.WriteLine($"1000 fights: {playerWins} won by the player, {gameSeconds:0} s of fights in {watch.Elapsed.TotalSeconds:0.0} s.");
        Assert.Equal(warm, bw.World.ObjectsCreated);
        // Each side must win at least once, or the object count would have covered only one
        // outcome.
        Assert.InRange(playerWins, 1, 999);
        bw.Tw.AssertNoErrors();
    }
}
