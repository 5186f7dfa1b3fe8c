using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;

namespace Sorvanta;

/// <summary>
/// Common part of the sequence and the loop: runs its children one after another, skipping those whose
/// condition fails, and is each child's listener.
/// <para>
/// Advancing is iterative: a child that ends inside the call that started it (a one-shot step, a
/// skipped child, a whole nested composite that ran through) only marks itself done and the drive
/// loop moves on, so a long chain of such children uses no extra stack.
/// </para>
/// </summary>
public abstract class CompositeAutomation : Automation, IAutomationListner
{
    public List<Automation> listAutomation = [];
    public int currentIndex;

    // Changes on every start and stop, so a drive loop notices that a child stopped or restarted this composite.
    private int run;
    private bool isStartingChild;
    private bool childEndedInline;
    private Routine? nextFrame;

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        BeginRun();
        currentIndex = 0;
        if (listAutomation.Count == 0)
        {
            OnAutomated();
            return;
        }
        Drive(startAtCurrent: true);
    }

    /// <summary>A child ended (or was skipped): move on, unless the drive loop that started it is still in its call.</summary>
    public virtual void OnAutomationAutomated(Automation sender)
    {
        if (isStartingChild)
        {
            childEndedInline = true;
            return;
        }
        Drive(startAtCurrent: false);
    }

    public override void Stop()
    {
        BeginRun();
        if (currentIndex >= 0 && currentIndex < listAutomation.Count) listAutomation[currentIndex].Stop();
        base.Stop();
    }

    /// <summary>Moves <see cref="currentIndex"/> after a child ended; false when the composite ends.</summary>
    protected abstract bool MoveNext();

    /// <summary>
    /// Called before each child with the counts of children that ended within this drive call;
    /// false when the composite has taken over (ended, or goes on later).
    /// </summary>
    protected virtual bool MayStartChild(int endedInline, int skippedInline) => true;

    /// <summary>Goes on with the child at <see cref="currentIndex"/> in the next frame, unless stopped or restarted before.</summary>
    protected void ContinueNextFrame() => nextFrame = StartRoutine(ResumeAfterFrame(run));

    private void BeginRun()
    {
        run++;
        StopRoutine(nextFrame);
        nextFrame = null;
    }

    private IEnumerator ResumeAfterFrame(int startedRun)
    {
        yield return null;
        nextFrame = null;
        if (startedRun == run) Drive(startAtCurrent: true);
    }

    private void Drive(bool startAtCurrent)
    {
        int thisRun = run;
        int endedInline = 0;
        int skippedInline = 0;
        bool moveFirst = !startAtCurrent;
        while (true)
        {
            if (moveFirst)
            {
                bool goesOn = MoveNext();
                if (thisRun != run) return;
                if (!goesOn)
                {
                    OnAutomated();
                    return;
                }
            }
            moveFirst = true;
            if (!MayStartChild(endedInline, skippedInline)) return;

            var child = listAutomation[currentIndex];
            bool canRun = child.CanAutomate();
            if (thisRun != run) return;

            childEndedInline = false;
            isStartingChild = true;
            // A skipped child counts as ended at once, through the same virtual operation.
            if (canRun) child.Automate(this);
            else OnAutomationAutomated(child);
            isStartingChild = false;

            if (thisRun != run || !childEndedInline) return;
            endedInline++;
            if (!canRun) skippedInline++;
        }
    }
}
