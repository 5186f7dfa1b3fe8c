/*
 * Turns the event names raised by animation clips into calls on the creature, matching them by
 * exact string. Both attack events end in the same state machine action, so the clip's timing
 * decides when a hit lands. Without a creature, the handlers do nothing.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Animation;

namespace Sorvanta;

/// <summary>On the model: receives the clip events of the category's animations and passes them to the creature.</summary>
public sealed class CreatureAnimationEvent : Component, IAnimationEventReceiver
{
    /// <summary>
    /// Must equal the event name in the controller asset: CreatureAnimatorData.ValidateAgainst
    /// looks for it on the range attack state.
    /// </summary>
    public const string FireAttackEvent = "FireAttack";
    public const string MeleeAttackEvent = "MeleeAttack";
    public const string DeathCompleteEvent = "DeathComplete";
    public const string EyesEvent = "Eyes";
    public const string PlaySoundEvent = "PlaySound";

    public Creature? creature;

    public void Init(Creature? creature) => this.creature = creature;

    public void FireAttack() => creature?.stateMachine?.Action_Attack();

    public void MeleeAttack() => creature?.stateMachine?.Action_Attack();

    public void DeathComplete() => creature?.PlayPostDeathAnimation();

    /// <summary>
    /// Empty, yet its case keeps the event from reaching the unknown-event warning.
    /// </summary>
    public void Eyes() { }

    public void PlaySound() { }

    void IAnimationEventReceiver.OnAnimationEvent(string function)
    {
        switch (function)
        {
            case FireAttackEvent: FireAttack(); break;
            case MeleeAttackEvent: MeleeAttack(); break;
            case DeathCompleteEvent: DeathComplete(); break;
            case EyesEvent: Eyes(); break;
            case PlaySoundEvent: PlaySound(); break;
            default: Log.Warning($"The clip event '{function}' has no receiver on '{Name}'."); break;
        }
    }
}
