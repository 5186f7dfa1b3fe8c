using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// A creature's health in a fight. Damage to an enemy creature is what the fight pays: the health
/// taken (never more than was left) goes to the fight mode's coins earned.
/// </summary>
public sealed class CreatureHealthBehaviour : Component
{
    /// <summary>64-bit: the top creatures' health exceeds 32 bits.</summary>
    public long currentHealth;
    public bool canReceiveDamage = true;
    public long maxHealth;
    public Creature? creature;

    /// <summary>Where this creature's next coin text floats: above the last one while that still shows.</summary>
    public FloatingTextLanes coinTextLanes;

    public void Init(Creature creature)
    {
        this.creature = creature;
        maxHealth = currentHealth = creature.data.hp;
        coinTextLanes = default;
        canReceiveDamage = true;
    }

    /// <summary>Health above 0 (hides the object-lifetime flag of the same name; use EngineObject.Alive for that).</summary>
    public new bool IsAlive() => currentHealth > 0;

    /// <summary>Ignored with the build's infinite health, while protected (a winner), or once dead.</summary>
    public void Damage(long damage)
    {
        if (InfiniteHealth() || !canReceiveDamage || currentHealth <= 0 || creature is null) return;
        damage = Math.Clamp(damage, 0, currentHealth);
        SetHealth(currentHealth - damage);
        if (creature.team?.type == TeamType.Enemy)
        {
            creature.team.teamManager?.fightMode?.AddCoinEarned(GetCoinEarning(damage));
            var at = creature.view is { } view ? view.PlacedPosition() : creature.GetPos();
            if (GameplayContext.InstanceOrNone?.animationPool is { IsAlive: true } effects) effects.PlayDmgCoinAnim(at, damage, coinTextLanes.Next(World.Time.Time));
            CreatureSfx.Audio?.PlaySFXCoinEarn();
        }
        if (currentHealth <= 0) OnDead();
    }

    public void SetHealth(long health)
    {
        currentHealth = health;
        creature?.view?.SetHealth(maxHealth > 0 ? (float)health / maxHealth : 0f);
    }

    public void SetCanReceiveDamage(bool val) => canReceiveDamage = val;

    public void OnWin() => SetCanReceiveDamage(false);

    public long GetCoinEarning(long damage) => damage;

    /// <summary>The creature first (state, view, team and winner check), then the death's sound or the kill's quest progress.</summary>
    public void OnDead()
    {
        if (creature is null) return;
        creature.OnDead();
        if (creature.team?.type == TeamType.Player) CreatureSfx.Audio?.PlaySFXCreatureDeath();
        else GameplayContext.InstanceOrNone?.dailyQuests?.CreatureKilled(creature.data.catagory);
    }

    private static bool InfiniteHealth() =>
        BuildConfigManager.InstanceOrNone is { IsAlive: true } buildConfigManager && buildConfigManager.config.infHp;
}
