namespace Sorvanta;

/// <summary>A composite over a list of child animations; snaps go to every child in list order, so the last one driving a target wins.</summary>
public abstract class ListAnimation : AnimationBase, IAnimationListner
{
    public List<AnimationBase> listAnimation = [];

    public override void Reset() => listAnimation = AnimationsInHierarchy();

    public abstract void OnAnimationPlayed(AnimationBase sender);

    public override void SetToFirstFrame()
    {
        foreach (var a in listAnimation) a.SetToFirstFrame();
    }

    public override void SetToLastFrame()
    {
        foreach (var a in listAnimation) a.SetToLastFrame();
    }

    /// <summary>Stops the child at <paramref name="index"/> when there is one (after the last child there is none).</summary>
    protected void StopChildAt(int index)
    {
        if (index >= 0 && index < listAnimation.Count) listAnimation[index].Stop();
    }
}
