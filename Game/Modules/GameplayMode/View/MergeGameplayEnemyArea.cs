using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The overlay on the enemy half in merge mode: shown at once, hidden by its hide animation.</summary>
public sealed class MergeGameplayEnemyArea : Component, IAnimationListner
{
    /// <summary>Plays the position and colour animations together.</summary>
    public AnimationBase animationHide = null!;
    public PositionAnimation positionAnimation = null!;
    public MaterialColorAnimation materialColorAnimation = null!;

    public void Show()
    {
        // A hide still running must not take away the overlay just shown.
        animationHide.StopIfPlaying();
        positionAnimation.SetToFirstFrame();
        materialColorAnimation.SetToFirstFrame();
        GameObject.SetActive(true);
    }

    /// <summary>Plays the hide animation; the overlay deactivates when it has played.</summary>
    public void Hide()
    {
        if (!GameObject.ActiveInHierarchy) return;
        animationHide.Play(this);
    }

    public void OnAnimationPlayed(AnimationBase sender)
    {
        if (sender == animationHide) GameObject.SetActive(false);
    }
}
