namespace Sorvanta.Engine.Animation;

/// <summary>Moves a model's parts for the animator's current state; called after every change and every step.</summary>
public interface IAnimatorPose
{
    void ApplyPose(Animator animator, AnimatorStateInfo state);
}

/// <summary>A component on the animator's object that receives the clips' events by function name.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(string function);
}
