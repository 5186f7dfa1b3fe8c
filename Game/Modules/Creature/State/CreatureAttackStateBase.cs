namespace Sorvanta;

/// <summary>
/// What the two attack states share: a target, the game time of the next strike (0 on every entry, so
/// the first strike on a new target is immediate), and whether the next interval still carries the
/// side's random offset (only the first of a fight does).
/// </summary>
public abstract class CreatureAttackStateBase : CreatureStateBase
{
    public Creature? attackee;

    /// <summary>Game time (scaled seconds) of the next strike.</summary>
    public float attackAt;
    public bool randomDamageInterval = true;

    public override void Init(Creature creature)
    {
        base.Init(creature);
        attackee = null;
        attackAt = 0f;
        randomDamageInterval = true;
    }

    public override void OnEnter()
    {
        attackAt = 0f;
        base.OnEnter();
    }

    /// <summary>Game time of the next strike after one now.</summary>
    protected float NextAttackAt()
    {
        var c = creature!;
        float at = World.Time.Time + c.data.GetDamageInterval(randomDamageInterval, c.team?.type ?? TeamType.Player);
        randomDamageInterval = false;
        return at;
    }
}
