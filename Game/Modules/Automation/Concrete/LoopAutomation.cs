using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Runs its children one after another and starts again after the last. With
/// <see cref="ConditionCheckType.AtEachAutomation"/> its own condition is tested after every child, with
/// <see cref="ConditionCheckType.AtLoopEnd"/> only when the cycle wraps; a failure ends the loop. A loop
/// without a condition never ends by itself.
/// <para>
/// A whole cycle that ran through within one call goes on in the next frame, so a loop of one-shot steps
/// gives the game its frames instead of spinning inside the call; a cycle in which no child could run
/// ends the loop with an error, as it could never get anywhere. An empty loop ends at once.
/// </para>
/// </summary>
public class LoopAutomation : CompositeAutomation
{
    public enum ConditionCheckType
    {
        AtEachAutomation = 0,
        AtLoopEnd = 1,
    }

    public ConditionCheckType conditionCheckType;

    protected override bool MoveNext()
    {
        if (listAutomation.Count == 0) return false;
        currentIndex = (currentIndex + 1) % listAutomation.Count;
        if (conditionCheckType == ConditionCheckType.AtEachAutomation) return CanAutomate();
        return currentIndex != 0 || CanAutomate();
    }

    protected override bool MayStartChild(int endedInline, int skippedInline)
    {
        if (endedInline < listAutomation.Count) return true;
        if (skippedInline == endedInline)
        {
            Log.Error($"The loop '{Name}' ended: none of its {listAutomation.Count} steps can run.");
            OnAutomated();
            return false;
        }
        ContinueNextFrame();
        return false;
    }
}
