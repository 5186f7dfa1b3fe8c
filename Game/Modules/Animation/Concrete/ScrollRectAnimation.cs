using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// Scrolls a scroll view so that its content glides from the position that puts <see cref="from"/> at
/// the view's origin to the one that puts <see cref="to"/> there. Positions are read in the view's own
/// space at every write; since both items move with the content, the glide does not drift.
/// </summary>
public class ScrollRectAnimation : SteppedAnimation
{
    public RectTransform from = null!;
    public RectTransform to = null!;
    public AnimationCurveSO? curveSO;
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public ScrollRect target = null!;

    public override void Reset() => target = GetComponent<ScrollRect>()!;

    /// <summary>The content's anchored position for progress <paramref name="t"/> (z is 0).</summary>
    public Vector3 GetValue(float t)
    {
        var view = (RectTransform)target.Transform;
        var pc = view.InView(target.Content!);
        var startOffset = pc - view.InView(from);
        var endOffset = pc - view.InView(to);
        var v = startOffset + Evaluate(curveSO, curve, t) * (endOffset - startOffset);
        return new Vector3(v.X, v.Y, 0f);
    }

    public void SetValue(Vector3 value) => target.Content!.AnchoredPosition = new Vector2(value.X, value.Y);

    protected override void WriteAt(float t) => SetValue(GetValue(t));
}
