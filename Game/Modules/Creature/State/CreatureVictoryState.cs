using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Animation;
using Sorvanta.Engine.Routines;

namespace Sorvanta;

/// <summary>
/// The winners' celebration, 1 s after the win: the player's creatures play their victory trigger;
/// enemy creatures go back to their idle clip (unless it is already running).
/// </summary>
public sealed class CreatureVictoryState : CreatureStateBase
{
    public string trigger = "";

    public override void OnEnter()
    {
        base.OnEnter();
        StartRoutine(Celebrate());
    }

    public override void OnExit()
    {
        base.OnExit();
        StopAllRoutines();
    }

    private IEnumerator Celebrate()
    {
        yield return Wait.Seconds(1f);
        var c = creature;
        if (c is null || Anim is not { } anim) yield break;
        if (c.team?.type == TeamType.Enemy)
        {
            var idle = Animator.StringToHash(c.data.catagory == CreatureCatagory.Range ? CreatureStateNames.FlyIdle : CreatureStateNames.Idle);
            if (!KQUtility.IsRunning(anim, idle)) anim.Play(idle, 0f);
        }
        else
        {
            anim.SetTrigger(trigger);
        }
    }
}
