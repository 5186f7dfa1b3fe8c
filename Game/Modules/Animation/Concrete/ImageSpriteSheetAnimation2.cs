using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// A pass through every frame in <see cref="time"/> seconds, timed by a curve: each frame the
/// progress p grows by the scaled delta / <see cref="time"/> and the frame shown is the nearest
/// (halves to even) to clamp(curve(p), 0, 1) × (count − 1). When p has reached 1 a looping pass starts
/// again in the same frame; otherwise the play completes without writing again.
/// </summary>
public class ImageSpriteSheetAnimation2 : AnimationBase
{
    public float time = 0.1f;
    public AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public List<Sprite> sprites = [];
    public bool loop = true;
    public Image target = null!;

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        if (sprites.Count == 0)
        {
            Log.Warning($"{GetType().Name} on '{Name}' has no frames; it completes without showing any.");
            OnPlayed();
            return;
        }
        StartRoutine(Passes());
    }

    private IEnumerator Passes()
    {
        do
        {
            // A time of 0 makes every step a whole pass: the last frame, one pass per frame.
            float rate = 1f / time;
            float p = 0f;
            while (true)
            {
                p += World.Time.DeltaTime * rate;
                float c = Math.Clamp(curve.Evaluate(p), 0f, 1f);
                target.Sprite = sprites[(int)Math.Round(c * (sprites.Count - 1), MidpointRounding.ToEven)];
                yield return null;
                if (!(p < 1f)) break;
            }
        }
        while (loop);
        OnPlayed();
    }
}
