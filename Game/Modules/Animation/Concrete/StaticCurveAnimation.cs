using Sorvanta.Engine.Tweening;

namespace Sorvanta;

/// <summary>
/// Plays a path placed in the scene and completes when it arrives. <c>Stop</c> kills the path's play
/// without completion and takes the handler off its completion event; a new play restarts the path.
/// </summary>
public class StaticCurveAnimation : AnimationBase
{
    public TweenPath path = null!;

    private Action? handler;

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        RemoveHandler();
        int play = playCount;
        handler = () =>
        {
            if (play != playCount) return;
            RemoveHandler();
            OnPlayed();
        };
        path.onComplete.AddListener(handler);
        path.Play();
    }

    public override void Stop()
    {
        if (handler is not null)
        {
            RemoveHandler();
            path.Kill();
        }
        base.Stop();
    }

    private void RemoveHandler()
    {
        if (handler is null) return;
        path.onComplete.RemoveListener(handler);
        handler = null;
    }
}
