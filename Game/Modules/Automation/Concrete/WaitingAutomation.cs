using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;

namespace Sorvanta;

/// <summary>
/// A step whose work is a wait in a routine on its own object. Whichever way the step ends (its wait
/// over, <see cref="Automation.OnAutomated"/> called from outside, or <see cref="Automation.Stop"/>) the
/// pending wait is abandoned, so it never reports a second time; a new start restarts the wait.
/// </summary>
public abstract class WaitingAutomation : Automation
{
    private Routine? waiting;

    /// <summary>True when there is nothing to wait for and the step ends within its start.</summary>
    protected abstract bool EndsAtOnce { get; }

    protected abstract IEnumerator WaitSteps();

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        Abandon();
        if (EndsAtOnce)
        {
            OnAutomated();
            return;
        }
        waiting = StartRoutine(WaitThenEnd());
    }

    public override void OnAutomated()
    {
        Abandon();
        base.OnAutomated();
    }

    public override void Stop()
    {
        Abandon();
        base.Stop();
    }

    private IEnumerator WaitThenEnd()
    {
        yield return WaitSteps();
        waiting = null;
        OnAutomated();
    }

    private void Abandon()
    {
        StopRoutine(waiting);
        waiting = null;
    }
}
