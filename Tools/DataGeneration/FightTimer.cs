using System.Numerics;

namespace Sorvanta.Tools.DataGeneration;

/// <summary>
/// An estimate of how long a fight lasts, stepped in 1/64 s frames on the 5 × 8 board with the fight
/// rules: 0.3 s before anyone moves; melee creatures walk to the closest living opponent (a retarget
/// costs a still frame) and strike from reach (r1 + r2 − 0.35), the first strike at once; range
/// creatures shoot projectiles (10 units/s, damage taken at launch) at the closest living opponent;
/// the first interval carries the mean of its side's random offset. Hits land when the strike starts
/// (the animation's hit moment is the creature actor's). Used to choose the fight tuning.
/// </summary>
public static class FightTimer
{
    public const float Frame = 1f / 64f;
    private const float StartDelay = 0.3f;
    private const float ProjectileSpeed = 10f;
    private const float TimeLimit = 600f;

    private sealed class Unit(CreatureData data, bool enemy, Vector3 pos, float radius)
    {
        public readonly CreatureData Data = data;
        public readonly bool Enemy = enemy;
        public readonly float Radius = radius;
        public Vector3 Pos = pos;
        public long Hp = data.hp;
        public Unit? Target;
        public bool Striking;
        public float AttackAt;
        public bool FirstInterval = true;
    }

    private sealed class Projectile(Vector3 pos, Unit target, long damage)
    {
        public Vector3 Pos = pos;
        public readonly Unit Target = target;
        public readonly long Damage = damage;
    }

    /// <summary>Seconds until one side has no living creature (capped at 600), and whether the player won.</summary>
    public static (float seconds, bool playerWon) Estimate(CreatureManagerData catalogue, List<CreatureTileData> player, List<CreatureTileData> enemy)
    {
        var players = Units(catalogue, player, enemy: false);
        var enemies = Units(catalogue, enemy, enemy: true);
        var shots = new List<Projectile>();
        float t = 0;
        while (players.Exists(u => u.Hp > 0) && enemies.Exists(u => u.Hp > 0) && t < TimeLimit)
        {
            t += Frame;
            if (t < StartDelay) continue;
            foreach (var u in players.Concat(enemies))
            {
                if (u.Hp <= 0) continue;
                var opponents = u.Enemy ? players : enemies;
                if (u.Data.catagory == CreatureCatagory.Melee) StepMelee(u, opponents, t);
                else StepRange(u, opponents, t, shots);
            }
            StepShots(shots);
        }
        return (t, enemies.TrueForAll(u => u.Hp <= 0));
    }

    private static void StepMelee(Unit u, List<Unit> opponents, float t)
    {
        if (u.Striking)
        {
            if (u.Target is null || u.Target.Hp <= 0)
            {
                u.Striking = false;
                return;
            }
            if (t > u.AttackAt) Strike(u, u.Target, t);
            return;
        }
        var closest = Closest(u, opponents);
        if (closest is null || closest != u.Target)
        {
            u.Target = closest;
            return;
        }
        var to = closest.Pos - u.Pos;
        float distance = to.Length();
        float step = MathF.Min(u.Data.movementSpeed * Frame, distance);
        if (distance > 0) u.Pos += to / distance * step;
        if (Vector3.Distance(u.Pos, closest.Pos) < u.Radius + closest.Radius - 0.35f)
        {
            u.Striking = true;
            u.AttackAt = 0;
        }
    }

    private static void StepRange(Unit u, List<Unit> opponents, float t, List<Projectile> shots)
    {
        if (u.Target is null || u.Target.Hp <= 0) u.Target = Closest(u, opponents);
        if (t <= u.AttackAt) return;
        if (u.Target is not null) shots.Add(new Projectile(u.Pos, u.Target, u.Data.dmg));
        u.AttackAt = t + NextInterval(u);
    }

    private static void Strike(Unit u, Unit target, float t)
    {
        Damage(target, u.Data.dmg);
        u.AttackAt = t + NextInterval(u);
    }

    private static float NextInterval(Unit u)
    {
        float interval = u.Data.damageInterval;
        if (u.FirstInterval)
        {
            var range = u.Enemy ? u.Data.damageIntervalRandomnessEnemy : u.Data.damageIntervalRandomnessPlayer;
            interval += (range.X + range.Y) / 2;
            u.FirstInterval = false;
        }
        return interval;
    }

    private static void StepShots(List<Projectile> shots)
    {
        for (int i = shots.Count - 1; i >= 0; i--)
        {
            var s = shots[i];
            if (s.Target.Hp <= 0)
            {
                shots.RemoveAt(i);
                continue;
            }
            var to = s.Target.Pos - s.Pos;
            float distance = to.Length();
            float step = MathF.Min(ProjectileSpeed * Frame, distance);
            if (distance > 0) s.Pos += to / distance * step;
            if (Vector3.Distance(s.Pos, s.Target.Pos) < 0.001f)
            {
                Damage(s.Target, s.Damage);
                shots.RemoveAt(i);
            }
        }
    }

    private static void Damage(Unit target, long damage)
    {
        if (target.Hp > 0) target.Hp -= Math.Min(target.Hp, damage);
    }

    private static Unit? Closest(Unit from, List<Unit> candidates)
    {
        Unit? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (var c in candidates)
        {
            if (c.Hp <= 0) continue;
            float d = Vector3.DistanceSquared(from.Pos, c.Pos);
            if (d < bestDistance)
            {
                best = c;
                bestDistance = d;
            }
        }
        return best;
    }

    private static List<Unit> Units(CreatureManagerData catalogue, List<CreatureTileData> placements, bool enemy) =>
        placements.ConvertAll(p =>
        {
            var data = catalogue.GetCreatureData(p.id)!;
            float unitRadius = catalogue.GetCreatureCatagoryData(data.catagory)!.unitRadius;
            int column = p.tileIndex % LevelData.BoardWidth, row = p.tileIndex / LevelData.BoardWidth;
            var pos = new Vector3((column - (LevelData.BoardWidth - 1) / 2f) * BoardScene.TileSpacing, 0, (row - (LevelData.BoardHeight - 1) / 2f) * BoardScene.TileSpacing);
            return new Unit(data, enemy, pos, unitRadius * data.scale);
        });
}
