using System.Collections;
using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Jitters a transform's local position within <see cref="ShakeAnimationData.amount"/> of
/// <see cref="ShakeAnimationData.originalPos"/> every frame for <see cref="ShakeAnimationData.duration"/>
/// seconds of scaled time, then puts it back exactly at rest and completes.
/// </summary>
public class ShakeAnimation : AnimationBase
{
    public Transform target = null!;
    public ShakeAnimationData data = new();

    public override void Reset() => target = Transform;

    public void SetData(ShakeAnimationData data) => this.data = data;

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        StartRoutine(Shake(data));
    }

    private IEnumerator Shake(ShakeAnimationData shake)
    {
        float remaining = shake.duration;
        while (remaining > 0f)
        {
            target.LocalPosition = shake.originalPos + World.Random.InsideUnitSphere() * shake.amount;
            remaining -= World.Time.DeltaTime;
            yield return null;
        }
        target.LocalPosition = shake.originalPos;
        OnPlayed();
    }
}

/// <summary>Settings of a shake: the rest position (local), how long, and the radius of the jitter.</summary>
public class ShakeAnimationData
{
    public Vector3 originalPos = Vector3.Zero;
    public float duration = 0.5f;
    public float amount = 1f;
}
