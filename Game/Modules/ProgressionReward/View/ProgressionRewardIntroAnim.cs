/*
 * Flies a copy of the reward to a given spot and size. Play sets up the reward, path and final
 * scale, then starts the inner sequence with itself as listener; when the sequence reports back,
 * this animation reports its own end to the caller and hides.
 */
using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The next level's reward flying in on a bent path and shrinking to the button's reward picture.</summary>
public sealed class ProgressionRewardIntroAnim : AnimationBase, IAnimationListner
{
    public RewardView? rewardView;
    public float size = 250f;
    public AnimationBase? sequenceAnimation;
    public WaypointPathAnimation? curveAnimation;
    public Transform? transformStart;
    public float distanceFromMidpos = 1f;
    public ScaleAnimation? scaleAnimation;

    public void Play(RewardData rewardData, Vector3 toPos, float toSize, IAnimationListner listner)
    {
        GameObject.SetActive(true);
        rewardView?.Init(rewardData);
        if (curveAnimation is not null) TrackGauge.SetWaypoints(curveAnimation.waypoints, (transformStart ?? Transform).GetWorldPos(), toPos, distanceFromMidpos);
        // The scale is relative to size: a target of 125 against 250 ends at 0.5.
        if (scaleAnimation is not null) scaleAnimation.end = new Vector3(toSize / size);
        // Rewound only after path and scale are set, so it starts from the new values.
        sequenceAnimation?.SetToFirstFrame();
        base.Play(listner);
        if (sequenceAnimation is null) OnPlayed();
        else sequenceAnimation.Play(this);
    }

    public void OnAnimationPlayed(AnimationBase sender)
    {
        if (sender != sequenceAnimation) return;
        OnPlayed();
        GameObject.SetActive(false);
    }
}
