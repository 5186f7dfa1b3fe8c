using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// Fills a bar by width: the value × the parent rect's width becomes the target's width (anchors
/// kept). The parent's width is read at each play, and by a snap when no play has read it yet.
/// </summary>
public class ImagePerfectFillAnimation : FloatAnimation
{
    public RectTransform target = null!;
    public float width;

    private bool widthRead;

    public override void Reset() => target = (RectTransform)Transform;

    public override void Play(IAnimationListner? listner)
    {
        ReadWidth();
        base.Play(listner);
    }

    public override void SetToFirstFrame()
    {
        // Without a width the snap would collapse the bar.
        if (!widthRead) ReadWidth();
        base.SetToFirstFrame();
    }

    public override void SetToLastFrame()
    {
        if (!widthRead) ReadWidth();
        base.SetToLastFrame();
    }

    public override void SetValue(float value) => target.SetSizeWithCurrentAnchors(RectAxis.Horizontal, width * value);

    private void ReadWidth()
    {
        width = target.Parent is RectTransform parent ? parent.Size.X : 0f;
        widthRead = true;
    }
}
