using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>A pooled one-shot effect: placed, played, and back in its pool when its animation ends.</summary>
public class AnimationPoolItem : Component, IAnimationListner
{
    public AnimationBase anim = null!;
    public IAnimationListner? listner;
    public ObjectPool<AnimationPoolItem>? pool;

    public void Play(ObjectPool<AnimationPoolItem> pool, Vector3 position) => Play(null, pool, position);

    public void Play(IAnimationListner? listner, ObjectPool<AnimationPoolItem> pool, Vector3 position)
    {
        this.listner = listner;
        this.pool = pool;
        Transform.Position = position;
        GameObject.SetActive(true);
        anim.Play(this);
    }

    /// <summary>Back to the pool first, so a listener that plays another effect may get this one again.</summary>
    public void OnAnimationPlayed(AnimationBase sender)
    {
        var told = listner;
        listner = null;
        pool?.Delete(this);
        told?.OnAnimationPlayed(sender);
    }

    /// <summary>Ends a running effect as if it had completed; an idle one is already back in its pool.</summary>
    public void Stop()
    {
        if (!anim.IsPlaying()) return;
        anim.Stop();
        OnAnimationPlayed(anim);
    }
}
