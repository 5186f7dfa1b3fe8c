using System.Collections;

namespace Sorvanta;

/// <summary>
/// Plays its children one after another, endlessly, and never completes (an empty loop completes
/// at once). When a whole round of children completes inside one call, the next round starts in
/// the next frame instead of recursing.
/// </summary>
public class LoopAnimation : ListAnimation
{
    public int currentIndex;

    private int playDepth;
    private int completionsInOneCall;

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        currentIndex = 0;
        completionsInOneCall = 0;
        if (listAnimation.Count == 0)
        {
            OnPlayed();
            return;
        }
        PlayCurrent();
    }

    public override void OnAnimationPlayed(AnimationBase sender)
    {
        if (!isPlaying || currentIndex >= listAnimation.Count || sender != listAnimation[currentIndex]) return;
        completionsInOneCall = playDepth > 0 ? completionsInOneCall + 1 : 0;
        currentIndex = (currentIndex + 1) % listAnimation.Count;
        if (completionsInOneCall >= listAnimation.Count) StartRoutine(NextRoundNextFrame());
        else PlayCurrent();
    }

    private IEnumerator NextRoundNextFrame()
    {
        yield return null;
        completionsInOneCall = 0;
        PlayCurrent();
    }

    private void PlayCurrent()
    {
        playDepth++;
        try
        {
            listAnimation[currentIndex].Play(this);
        }
        finally
        {
            playDepth--;
        }
    }

    public override void Stop()
    {
        StopChildAt(currentIndex);
        base.Stop();
    }
}
