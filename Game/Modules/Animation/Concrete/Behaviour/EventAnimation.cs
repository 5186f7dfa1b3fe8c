using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Runs the calls bound to <see cref="playEvent"/> (when set), in their order, and completes at once.</summary>
public class EventAnimation : AnimationBase
{
    public SceneEvent? playEvent;

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        playEvent?.Invoke();
        OnPlayed();
    }
}
