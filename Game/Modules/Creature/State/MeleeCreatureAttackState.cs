using Sorvanta.Engine;
using Sorvanta.Engine.Animation;

namespace Sorvanta;

/// <summary>
/// Strikes its target on a timer until it dies, wherever it is: a left or right paw clip each time,
/// the hit landing on the clip's event. The first strike on a target comes at once.
/// </summary>
public sealed class MeleeCreatureAttackState : CreatureAttackStateBase
{
    public int stateNameHashAttackPawL = Animator.StringToHash(CreatureStateNames.AttackPawL);
    public int stateNameHashAttackPawR = Animator.StringToHash(CreatureStateNames.AttackPawR);

    public override void UpdateCustom()
    {
        if (attackee?.health is not { } h || !h.IsAlive())
        {
            Machine!.SetState(Machine.meleeWalk!);
            return;
        }
        if (World.Time.Time > attackAt)
        {
            Anim?.Play(Rng.Range(0, 2) == 0 ? stateNameHashAttackPawL : stateNameHashAttackPawR, 0f);
            CreatureSfx.Audio?.PlaySFXCreatureAttackMelee();
            attackAt = NextAttackAt();
        }
    }

    public override void Action_Attack() => attackee?.health?.Damage(creature!.data.dmg);
}
