using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Particles;
using Sorvanta.Engine.Routines;

namespace Sorvanta;

/// <summary>
/// A pooled fireball. It carries the damage its caster had at launch and flies straight at the
/// target's hit point; a target that dies on the way removes it at once. After a hit it lingers
/// 1 s of scaled time while the burst plays.
/// </summary>
public sealed class RangeCreatureAttackObject : Component
{
    /// <summary>Units per second.</summary>
    public float speed = 10f;
    public ParticleSystem? ps;
    public ParticleSystem? psHit;
    public ObjectPool<RangeCreatureAttackObject>? pool;

    /// <summary>64-bit like every damage figure.</summary>
    public long damage;
    public Creature? attackee;
    public bool isRunning;

    public void Init(ObjectPool<RangeCreatureAttackObject> pool, Creature attacker, Creature attackee)
    {
        this.pool = pool;
        StopAllRoutines();
        Transform.Position = attacker.visual?.AttackPoint ?? attacker.Transform.Position;
        damage = attacker.data.dmg;
        this.attackee = attackee;
        GameObject.SetActive(true);
        isRunning = true;
        psHit?.Stop(clear: true);
        ps?.Play();
    }

    protected override void Update()
    {
        if (!isRunning) return;
        if (attackee?.health is not { } h || !h.IsAlive() || !attackee.IsAlive)
        {
            DeleteInstant();
            return;
        }
        var to = HitPoint(attackee);
        Transform.Position = MathUtil.MoveTowards(Transform.Position, to, speed * World.Time.DeltaTime);
        if (System.Numerics.Vector3.Distance(Transform.Position, to) < 0.001f)
        {
            h.Damage(damage);
            Delete();
        }
    }

    /// <summary>Stops flying, bursts, and returns to the pool 1 s later.</summary>
    public void Delete()
    {
        isRunning = false;
        ps?.Stop();
        psHit?.Play();
        StartRoutine(Linger());
    }

    public void DeleteInstant()
    {
        isRunning = false;
        ps?.Stop();
        StopAllRoutines();
        attackee = null;
        pool?.Delete(this);
    }

    private IEnumerator Linger()
    {
        yield return Wait.Seconds(1f);
        DeleteInstant();
    }

    private static System.Numerics.Vector3 HitPoint(Creature c) => c.visual?.DamagePoint ?? c.Transform.Position;
}
