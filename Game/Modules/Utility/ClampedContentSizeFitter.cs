/*
 * Lets the base fitter size each axis first, then cuts that axis back to its maximum if its clamp
 * flag is set; without a target, its own rectangle is measured.
 */
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>A content-size fitter that never grows its target beyond the maximum sizes.</summary>
public sealed class ClampedContentSizeFitter : ContentSizeFitter
{
    public RectTransform? target;
    public bool clampX;
    public float maxX = 100f;
    public bool clampY;
    public float maxY = 100f;

    protected override void SetLayoutHorizontal()
    {
        base.SetLayoutHorizontal();
        var t = target ?? RectTransform;
        // With maxX 100, a width of 130 becomes 100 and 80 stays.
        if (clampX && t.Size.X > maxX) t.SetSizeWithCurrentAnchors(RectAxis.Horizontal, maxX);
    }

    protected override void SetLayoutVertical()
    {
        base.SetLayoutVertical();
        var t = target ?? RectTransform;
        if (clampY && t.Size.Y > maxY) t.SetSizeWithCurrentAnchors(RectAxis.Vertical, maxY);
    }
}
