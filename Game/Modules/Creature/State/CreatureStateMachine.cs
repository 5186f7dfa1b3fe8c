using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;

namespace Sorvanta;

/// <summary>
/// The fight states of one creature: exactly one current state, stepped each frame from the creature.
/// Death and victory are entered from whatever state is current.
/// </summary>
public sealed class CreatureStateMachine : Component
{
    /// <summary>Scaled seconds between the fight's start and the first move.</summary>
    public const float StartDelay = 0.3f;

    public CreatureNullState? nullState;
    public CreatureIdleState? idle;
    public MeleeCreatureWalkState? meleeWalk;
    public MeleeCreatureAttackState? meleeAttack;
    public RangeCreatureAttackState? rangeAttack;
    public CreatureDeathState? death;
    public CreatureVictoryState? victory;
    public Creature? creature;
    public CreatureStateBase? currentState;

    private Routine? routineStart;

    /// <summary>On every placement: every state afresh, then idle.</summary>
    public void Init(Creature creature)
    {
        this.creature = creature;
        StopStart();
        currentState?.OnExit();
        currentState = null;
        foreach (var s in States()) s.Init(creature);
        SetState(idle);
    }

    public void UpdateCustom()
    {
        if (currentState is { isPlaying: true } s) s.UpdateCustom();
    }

    public void SetState(CreatureStateBase? newState)
    {
        currentState?.OnExit();
        currentState = newState;
        newState?.OnEnter();
    }

    /// <summary>After 0.3 s of scaled time a melee creature starts walking and a range creature attacking; others stay idle.</summary>
    public void StartFighting()
    {
        StopStart();
        routineStart = StartRoutine(StartAfterDelay());
    }

    public void Action_Attack() => currentState?.Action_Attack();

    public void OnDead()
    {
        StopStart();
        SetState(death);
    }

    public void OnWin()
    {
        StopStart();
        SetState(victory);
    }

    public void Delete()
    {
        StopStart();
        currentState?.OnExit();
        currentState = null;
        creature = null;
    }

    private IEnumerator StartAfterDelay()
    {
        yield return Wait.Seconds(StartDelay);
        routineStart = null;
        switch (creature?.data.catagory)
        {
            case CreatureCatagory.Melee: SetState(meleeWalk); break;
            case CreatureCatagory.Range: SetState(rangeAttack); break;
        }
    }

    private void StopStart()
    {
        StopRoutine(routineStart);
        routineStart = null;
    }

    private IEnumerable<CreatureStateBase> States() =>
        new CreatureStateBase?[] { nullState, idle, meleeWalk, meleeAttack, rangeAttack, death, victory }.OfType<CreatureStateBase>();
}
