using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Particles;
using Sorvanta.Engine.Routines;

namespace Sorvanta;

/// <summary>
/// A particle effect with a fixed length: optionally starts <see cref="ps"/>, then completes after
/// <see cref="time"/> seconds of scaled time (at once for 0). The particles are left to run out.
/// </summary>
public class ParticleAnimation : AnimationBase
{
    public ParticleSystem ps = null!;
    public float time;
    public bool callPlay;

    public override void Reset() => ps = GetComponent<ParticleSystem>()!;

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        if (callPlay) ps.Play();
        if (time > 0f) StartRoutine(EndAfter(time, playCount));
        else OnPlayed();
    }

    /// <summary>Reports completion now; for binding to scene events.</summary>
    public void MyOnPlayed() => OnPlayed();

    private IEnumerator EndAfter(float seconds, int play)
    {
        yield return Wait.Seconds(seconds);
        // A play ended early by MyOnPlayed and replayed since must not be ended by the old wait.
        if (play == playCount) OnPlayed();
    }
}
