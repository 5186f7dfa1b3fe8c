using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Routines;

namespace Sorvanta;

/// <summary>
/// Shows frames one after another, each for a fixed wait of scaled time: frame k at the first frame
/// at least k waits after <c>Play</c> (frame 0 inside it), so the timeline does not drift. Without
/// <see cref="loop"/> a sheet of n frames completes n waits after <c>Play</c>; a looping sheet goes
/// on from frame 0 and never completes. Frames and wait come from <see cref="spriteSheetSO"/> when it
/// is assigned. A wait of 0 shows one frame per frame.
/// </summary>
public abstract class SpriteSheetAnimation : AnimationBase
{
    public SpriteSheetSO? spriteSheetSO;
    public float waitTime = 0.1f;
    public List<Sprite> sprites = [];
    public bool loop = true;

    public int GetCount() => spriteSheetSO?.GetCount() ?? sprites.Count;

    public Sprite GetSprite(int index) => spriteSheetSO is { } so ? so.GetSprite(index) : sprites[index];

    public float GetWaitTime() => spriteSheetSO?.GetWaitTime() ?? waitTime;

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        int count = GetCount();
        if (count == 0)
        {
            Log.Warning($"{GetType().Name} on '{Name}' has no frames; it completes without showing any.");
            OnPlayed();
            return;
        }
        StartRoutine(Frames(count, Math.Max(0f, GetWaitTime())));
    }

    public override void SetToFirstFrame()
    {
        if (GetCount() > 0) SetValue(GetSprite(0));
    }

    public override void SetToLastFrame()
    {
        if (GetCount() > 0) SetValue(GetSprite(GetCount() - 1));
    }

    public virtual void SetValue(Sprite sprite) { }

    private IEnumerator Frames(int count, float wait)
    {
        double start = World.Time.TimeAsDouble;
        for (long k = 0; ; k++)
        {
            if (k >= count && !loop) break;
            SetValue(GetSprite((int)(k % count)));
            double due = start + (k + 1) * (double)wait;
            yield return Wait.Until(() => World.Time.TimeAsDouble >= due);
        }
        OnPlayed();
    }
}
