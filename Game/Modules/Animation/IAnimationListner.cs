namespace Sorvanta;

/// <summary>Told once when an animation played with it as listener has run to its end.</summary>
public interface IAnimationListner
{
    void OnAnimationPlayed(AnimationBase sender);
}
