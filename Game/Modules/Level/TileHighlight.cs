using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The drop-target highlight under the finger: it fades in from <see cref="colorEnd"/> to
/// <see cref="colorStart"/> on show, fades back on hide and switches off when that fade has played.
/// A show during the fade-out takes over, so the highlight stays on.
/// </summary>
public sealed class TileHighlight : Component, IAnimationListner
{
    public GameObject? goHighlight;
    public Color colorStart = Color.White;
    public Color colorEnd = Color.Clear;
    public MaterialColorAnimation anim = null!;

    public void Show()
    {
        goHighlight?.SetActive(true);
        Fade(colorEnd, colorStart, null);
    }

    public void Hide() => Fade(colorStart, colorEnd, this);

    public void OnAnimationPlayed(AnimationBase sender)
    {
        if (sender == anim) goHighlight?.SetActive(false);
    }

    private void Fade(Color from, Color to, IAnimationListner? listner)
    {
        anim.start = from;
        anim.end = to;
        anim.Play(listner);
    }
}
