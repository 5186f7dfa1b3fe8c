using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// An info bubble shown directly (not on the view stack). A single finger touching down anywhere,
/// on the bubble too, closes it; it deactivates when its out-animation ends.
/// </summary>
public class InfoView : Component, IAnimationListner
{
    public AnimationBase? animationIn;
    public AnimationBase? animationOut;
    public Transform? content;

    // Whether the running (or last) play is the out-animation: the in- and out-animation may be one
    // component, or both absent, and only the end of a hide may deactivate the bubble.
    private bool isHiding;
    private int shownAtFrame = -1;

    /// <summary>Reset hook: the own transform is the content.</summary>
    public void Reset() => content = Transform;

    protected override void Awake() => content ??= Transform;

    public virtual void ShowView()
    {
        isHiding = false;
        shownAtFrame = World.Time.FrameCount;
        GameObject.SetActive(true);
        if (animationIn is not null) animationIn.Play(this);
        else OnAnimationPlayed(null);
    }

    /// <summary>Shows the bubble with its content at <paramref name="worldPos"/>; on a canvas that is the position in canvas units.</summary>
    public void ShowView(Vector3 worldPos)
    {
        ShowView();
        if (content is RectTransform rt) rt.CanvasPosition = new Vector2(worldPos.X, worldPos.Y);
        else if (content is not null) content.Position = worldPos;
    }

    public virtual void HideView()
    {
        isHiding = true;
        if (animationOut is not null) animationOut.Play(this);
        else OnAnimationPlayed(null);
    }

    public virtual void OnAnimationPlayed(AnimationBase? sender)
    {
        if (isHiding && sender == animationOut) GameObject.SetActive(false);
    }

    void IAnimationListner.OnAnimationPlayed(AnimationBase sender) => OnAnimationPlayed(sender);

    protected override void Update()
    {
        // The touch that opened the bubble (in this same frame) does not close it again.
        if (World.Time.FrameCount == shownAtFrame) return;
        var input = World.Input;
        if (input.TouchCount == 1 && input.GetTouch(0).Phase == TouchPhase.Began) HideView();
    }
}
