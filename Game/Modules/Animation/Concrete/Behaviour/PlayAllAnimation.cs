namespace Sorvanta;

/// <summary>Plays all its children at once and completes when as many completions as children have come; an empty one completes at once.</summary>
public class PlayAllAnimation : ListAnimation
{
    public int countPlayed;

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        countPlayed = 0;
        if (listAnimation.Count == 0)
        {
            OnPlayed();
            return;
        }
        int play = playCount;
        foreach (var a in listAnimation.ToArray())
        {
            a.Play(this);
            // A listener told of an instant completion may have stopped or replayed this one.
            if (play != playCount || !isPlaying) return;
        }
    }

    public override void OnAnimationPlayed(AnimationBase sender)
    {
        if (!isPlaying || !listAnimation.Contains(sender)) return;
        countPlayed++;
        if (countPlayed == listAnimation.Count) OnPlayed();
    }

    public override void Stop()
    {
        foreach (var a in listAnimation)
        {
            if (a.IsPlaying()) a.Stop();
        }
        base.Stop();
    }
}
