using Sorvanta.Engine;
using Sorvanta.Engine.Animation;

namespace Sorvanta;

/// <summary>Standing (or hovering) before the fight: the category's idle clip from a random point, so a board does not breathe in step.</summary>
public sealed class CreatureIdleState : CreatureStateBase
{
    public int stateNameHashMelee = Animator.StringToHash(CreatureStateNames.Idle);
    public int stateNameHashRange = Animator.StringToHash(CreatureStateNames.FlyIdle);

    public override void OnEnter()
    {
        base.OnEnter();
        bool range = creature?.data.catagory == CreatureCatagory.Range;
        Anim?.Play(range ? stateNameHashRange : stateNameHashMelee, Rng.Range(0f, 1f));
    }
}
