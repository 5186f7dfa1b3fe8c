using System.Numerics;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// Carries the own row's content from the row it started on onto its own slot, which the list's scroll
/// moves meanwhile: the content keeps the slot's place plus the starting offset, shrinking to nothing.
/// With the scroll on the same curve the row holds still while the list runs under it, and it lands on
/// its slot exactly. Places are read in the scroll view's own units, so a popup scaling in does not
/// bend the flight.
/// </summary>
public sealed class LeaderboardEventRowFlight : SteppedAnimation
{
    public RectTransform? target;
    public RectTransform? slot;
    public RectTransform? from;
    public RectTransform? view;
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    private Vector2 offset;

    public override void Play(IAnimationListner? listner)
    {
        offset = slot is null || from is null || view is null ? Vector2.Zero : view.InView(from) - view.InView(slot);
        base.Play(listner);
    }

    protected override void WriteAt(float t)
    {
        if (target is null || slot is null || view is null) return;
        target.CanvasPosition = view.FromView(view.InView(slot) + (1f - curve.Evaluate(t)) * offset);
    }
}
