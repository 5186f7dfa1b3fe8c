namespace Sorvanta.Engine.Animation;

/// <summary>Moves a model's parts for the animator's current state; called after every change and every step.</summary>
public interface IAnimatorPose
{
    void ApplyPose(Animator animator, AnimatorStateInfo state);

    /// <summary>
    /// Poses only what decides where <paramref name="part"/> is (the moved parts above it and the part
    /// itself); the rest may stay as it was. By default the whole pose.
    /// </summary>
    void ApplyPoseFor(Animator animator, AnimatorStateInfo state, Transform part) => ApplyPose(animator, state);
}

/// <summary>A component on the animator's object that receives the clips' events by function name.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(string function);
}
