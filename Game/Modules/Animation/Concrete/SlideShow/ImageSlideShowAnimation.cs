using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Routines;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// An endless slide show: every <see cref="showTime"/> seconds the front image takes the slide being
/// shown, the back image the next one, and <see cref="animHideFront"/> fades the front away over it.
/// It never completes; it runs until stopped, played again or hidden.
/// </summary>
public class ImageSlideShowAnimation : AnimationBase, IAnimationListner
{
    public float showTime = 2f;
    public List<Sprite> slides = [];
    public Image imageBack = null!;
    public Image imageFront = null!;
    public GraphicAlphaAnimation? animHideFront;
    public int current;

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        if (slides.Count == 0)
        {
            Log.Warning($"{GetType().Name} on '{Name}' has no slides; it shows nothing.");
            return;
        }
        current = 0;
        imageBack.Sprite = slides[0];
        imageFront.Color = imageFront.Color.WithAlpha(0f);
        StartRoutine(Show());
    }

    public virtual void OnAnimationPlayed(AnimationBase sender) { }

    private IEnumerator Show()
    {
        while (true)
        {
            yield return Wait.Seconds(showTime);
            imageFront.Sprite = slides[current];
            current = (current + 1) % slides.Count;
            imageBack.Sprite = slides[current];
            animHideFront?.Play(this);
        }
    }
}
