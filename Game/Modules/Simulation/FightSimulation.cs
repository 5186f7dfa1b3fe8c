using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// A fast abstract fight for the harness and the balancing runs: two teams ordered by power (highest
/// first, equal powers in record order) take turns, the player team first; each creature hits the
/// other team's front creature. No scene objects; one object serves one fight.
/// </summary>
public sealed class FightSimulation
{
    /// <summary>A fight whose sides can never lose a creature (no damage against health) ends here, as a loss.</summary>
    public const int MaxRounds = 10_000;

    public List<CreatureTileData> playerCreatures;
    public List<CreatureTileData> enemyCreatures;
    public FightSimulationResult result = new();
    public Team teamPlayer;
    public Team teamEnemy;

    public FightSimulation(List<CreatureTileData> playerCreatures, List<CreatureTileData> enemyCreatures, CreatureManagerData creatureManagerData)
    {
        this.playerCreatures = playerCreatures;
        this.enemyCreatures = enemyCreatures;
        teamPlayer = new Team(TeamType.Player, playerCreatures, creatureManagerData, result);
        teamEnemy = new Team(TeamType.Enemy, enemyCreatures, creatureManagerData, result);
    }

    public FightSimulationResult Simulate()
    {
        Fight();
        SetWinner();
        return result;
    }

    public void Fight()
    {
        for (int round = 0; teamPlayer.creatures.Count > 0 && teamEnemy.creatures.Count > 0; round++)
        {
            if (round == MaxRounds)
            {
                result.isRoundLimitReached = true;
                Log.Warning($"A resolved fight of {teamPlayer.creatures.Count} against {teamEnemy.creatures.Count} creatures did not end within {MaxRounds} rounds; it counts as lost.");
                return;
            }
            Attack(teamPlayer, teamEnemy);
            Attack(teamEnemy, teamPlayer);
        }
    }

    public static void Attack(Team teamAttacker, Team teamAttackee)
    {
        foreach (var attacker in teamAttacker.creatures)
        {
            if (teamAttackee.creatures.Count == 0) return;
            teamAttackee.creatures[0].Damage(attacker.dmg);
        }
    }

    public void SetWinner() => result.isPlayerWin = !result.isRoundLimitReached && teamPlayer.creatures.Count > 0;

    public sealed class Team
    {
        public TeamType type;
        public List<Creature> creatures = [];

        public Team(TeamType type, List<CreatureTileData> records, CreatureManagerData catalogue, FightSimulationResult result)
        {
            this.type = type;
            foreach (var record in records)
            {
                var data = catalogue.GetCreatureData(record.id);
                if (data is null)
                {
                    Log.Warning($"A resolved fight left out {record.id}: it is not in the catalogue.");
                    continue;
                }
                creatures.Add(new Creature(result, this, data.hp, data.dmg, data.power));
            }
            // OrderBy is stable: equal powers keep the record order.
            creatures = [.. creatures.OrderByDescending(c => c.power)];
        }
    }

    public sealed class Creature(FightSimulationResult result, Team team, long hp, long dmg, int power)
    {
        public FightSimulationResult result = result;
        public Team team = team;
        public long hp = hp;
        public long dmg = dmg;
        public int power = power;

        public void Damage(long receivedDmg)
        {
            long before = hp;
            long dealt = Math.Min(hp, receivedDmg);
            hp -= dealt;
            if (team.type == TeamType.Enemy) result.playerCoinEarning += dealt;
            if (receivedDmg >= before) team.creatures.Remove(this);
        }
    }
}
