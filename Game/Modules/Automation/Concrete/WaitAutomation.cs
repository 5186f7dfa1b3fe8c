using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;

namespace Sorvanta;

/// <summary>Waits <see cref="time"/> seconds of scaled time, then ends; with no time to wait it ends at once.</summary>
public sealed class WaitAutomation : WaitingAutomation
{
    public float time = 1f;

    // NaN counts as no time.
    protected override bool EndsAtOnce => !(time > 0);

    protected override IEnumerator WaitSteps()
    {
        yield return Wait.Seconds(time);
    }
}
