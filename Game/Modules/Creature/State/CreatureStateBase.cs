using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>A fight state on the creature; the machine steps it only between its enter and its exit.</summary>
public abstract class CreatureStateBase : Component
{
    public Creature? creature;
    public bool isPlaying;

    public virtual void UpdateCustom() { }

    /// <summary>On every placement: a reused creature starts its states afresh.</summary>
    public virtual void Init(Creature creature) => this.creature = creature;

    public virtual void OnEnter() => isPlaying = true;

    public virtual void OnExit() => isPlaying = false;

    /// <summary>The hit of an attack clip's event.</summary>
    public virtual void Action_Attack() { }

    protected CreatureStateMachine? Machine => creature?.stateMachine;

    protected Engine.Animation.Animator? Anim => creature?.visual?.anim;

    /// <summary>The living opponents, in the opponent team's list order (tile order).</summary>
    protected List<Creature>? Opponents => creature?.team?.opponentTeam?.aliveCreatures;

    protected Creature? ClosestOpponent() => Opponents is { } list && creature is not null ? KQUtility.GetClosest(creature, list) : null;
}
