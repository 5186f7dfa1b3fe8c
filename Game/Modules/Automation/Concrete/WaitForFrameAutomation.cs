using System.Collections;

namespace Sorvanta;

/// <summary>Waits one frame at a time while fewer frames than <see cref="frameCount"/> have passed: 1 waits one, 2.5 three, 0 none.</summary>
public sealed class WaitForFrameAutomation : WaitingAutomation
{
    public float frameCount = 1f;

    protected override bool EndsAtOnce => !(frameCount > 0);

    protected override IEnumerator WaitSteps()
    {
        for (int waited = 0; waited < frameCount; waited++) yield return null;
    }
}
