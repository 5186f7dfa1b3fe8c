/*
 * Checks the fight resolver on small hand-made teams whose numbers can be followed by hand.
 * Catalogue supplies the strengths and Team turns ids into board records; FightSimulation joins
 * the two into fighting creatures, and Simulate plays rounds until one side is gone or the round
 * limit is reached. The player's coin earning equals the damage its side dealt, so the tests read
 * both the result and the health left in the teams.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Simulation;

public sealed class FightSimulationTests
{
    // A: power 4, B: power 6, both hp 100 dmg 10; E: hp 25 dmg 5; Z: hp 0; W: hp 50, no damage.
    private const CreatureId A = CreatureId.Melee1, B = CreatureId.Melee2, E = CreatureId.Range1, Z = CreatureId.Range2, W = CreatureId.Range3;

    /// <summary>
    /// Builds new data on each call, with Init run before it is returned, so no test shares a
    /// catalogue with another.
    /// </summary>
    private static CreatureManagerData Catalogue()
    {
        var data = new CreatureManagerData
        {
            creatures =
            [
                new CreatureData { id = A, catagory = CreatureCatagory.Melee, power = 4, hp = 100, dmg = 10 },
                new CreatureData { id = B, catagory = CreatureCatagory.Melee, power = 6, hp = 100, dmg = 10 },
                new CreatureData { id = E, catagory = CreatureCatagory.Range, power = 1, hp = 25, dmg = 5 },
                new CreatureData { id = Z, catagory = CreatureCatagory.Range, power = 1, hp = 0, dmg = 0 },
                new CreatureData { id = W, catagory = CreatureCatagory.Range, power = 1, hp = 50, dmg = 0 },
            ],
        };
        data.Init();
        return data;
    }

    /// <summary>
    /// Tiles count down from 40 while the records keep their order, so record order and tile order
    /// are opposite and a sort by tile would show.
    /// </summary>
    private static List<CreatureTileData> Team(params CreatureId[] ids) => [.. ids.Select((id, i) => new CreatureTileData(id, 40 - i))];

    [Fact]
    public void The_stronger_creature_leads_hits_are_capped_at_the_health_left_and_a_killed_enemy_does_not_strike_back()
    {
        var fight = new FightSimulation(Team(A, B), Team(E), Catalogue());
        Assert.Equal([6, 4], fight.teamPlayer.creatures.Select(c => c.power));

        var result = fight.Simulate();

        Assert.True(result.isPlayerWin);
        // Two hits of 10 in round 1 leave E with 5, and the next hit is cut to 5: 10 + 10 + 5 =
        // 25, where uncapped hits would earn 30.
        Assert.Equal(25, result.playerCoinEarning);
        // E struck B once, in round 1 only.
        Assert.Equal([95, 100], fight.teamPlayer.creatures.Select(c => c.hp));
        Assert.Empty(fight.teamEnemy.creatures);
    }

    [Fact]
    public void Equal_powers_keep_the_record_order_so_the_first_record_is_the_first_target()
    {
        var catalogue = Catalogue();
        var fight = new FightSimulation(Team(E), Team(A, A), catalogue);
        var first = fight.teamEnemy.creatures[0];
        var second = fight.teamEnemy.creatures[1];
        // Attack is one side's turn only, so the enemies do not strike back. E's single hit of 5
        // takes the first A from 100 to 95.
        FightSimulation.Attack(fight.teamPlayer, fight.teamEnemy);
        Assert.Equal(95, first.hp);
        Assert.Equal(100, second.hp);
    }

    [Fact]
    public void A_creature_without_health_falls_to_a_hit_of_nothing()
    {
        // Z and E have equal power, so the enemy Z stays in front by record order and takes the
        // first hit.
        var fight = new FightSimulation(Team(Z), Team(Z, E), Catalogue());
        var result = fight.Simulate();
        // The player's Z removes the enemy Z with its hit of 0, then E removes the player's Z.
        Assert.False(result.isPlayerWin);
        Assert.Equal(0, result.playerCoinEarning);
        Assert.Equal([25], fight.teamEnemy.creatures.Select(c => c.hp));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_side_that_deals_nothing_against_health_ends_at_the_round_limit_as_a_loss_with_one_warning(bool emptyPlayer)
    {
        using var tw = new TestWorld();
        // Two W creatures deal 0 damage against 50 health, so neither can fall and only the round
        // limit ends the fight. An empty player team has lost already, so it ends without the
        // limit and without a warning.
        var fight = new FightSimulation(emptyPlayer ? [] : Team(W), Team(W), Catalogue());
        var result = fight.Simulate();
        Assert.False(result.isPlayerWin);
        Assert.Equal(!emptyPlayer, result.isRoundLimitReached);
        Assert.Equal(emptyPlayer ? 0 : 1, tw.Logs.Entries.Count(e => e.Level == LogLevel.Warning));
    }
}
