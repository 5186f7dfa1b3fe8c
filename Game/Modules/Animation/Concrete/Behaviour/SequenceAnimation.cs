namespace Sorvanta;

/// <summary>Plays its children one after another and completes after the last; an empty sequence completes at once.</summary>
public class SequenceAnimation : ListAnimation
{
    public int currentIndex;

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        currentIndex = 0;
        if (listAnimation.Count == 0)
        {
            OnPlayed();
            return;
        }
        listAnimation[0].Play(this);
    }

    public override void OnAnimationPlayed(AnimationBase sender)
    {
        // Only the child now playing moves the sequence on; anything else is a stale completion.
        if (!isPlaying || currentIndex >= listAnimation.Count || sender != listAnimation[currentIndex]) return;
        currentIndex++;
        if (currentIndex < listAnimation.Count) listAnimation[currentIndex].Play(this);
        else OnPlayed();
    }

    public override void Stop()
    {
        StopChildAt(currentIndex);
        base.Stop();
    }
}
