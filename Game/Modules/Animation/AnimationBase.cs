using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Base of every timed presentation effect. <see cref="Play(IAnimationListner)"/> starts it (after
/// stopping a running play, whose listener is then never told); work runs in routines of this
/// component whose first step is taken inside <c>Play</c>, on scaled frame time; when the play has
/// run to its end, <see cref="OnPlayed"/> tells that play's listener once. So an instantaneous
/// animation reports before <c>Play</c> returns. <see cref="Stop"/> ends it silently; deactivating
/// the object ends its routines silently too but leaves it reading as playing.
/// </summary>
public abstract class AnimationBase : Component
{
    public bool playOnEnable;

    /// <summary>Listener of the current or most recent play; replaced by every play.</summary>
    public IAnimationListner? listner;

    protected bool isPlaying;

    /// <summary>Counts plays, so work of a replaced play can see it is no longer current.</summary>
    protected int playCount;

    /// <summary>Authoring aid run by scene set-up code: picks the target from the own object or fills child lists.</summary>
    public virtual void Reset() { }

    protected override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    public void Play() => Play(null);

    public virtual void Play(IAnimationListner? listner)
    {
        if (IsPlaying()) Stop();
        this.listner = listner;
        isPlaying = true;
        playCount++;
    }

    /// <summary>Called by the animation itself at the end of a play; a completion of a play that is no longer current is ignored.</summary>
    public virtual void OnPlayed()
    {
        if (!isPlaying) return;
        // Cleared first, so the listener may play this animation again at once.
        isPlaying = false;
        listner?.OnAnimationPlayed(this);
    }

    public virtual bool IsPlaying() => isPlaying;

    public virtual void Stop()
    {
        StopAllRoutines();
        isPlaying = false;
    }

    public void StopIfPlaying()
    {
        if (IsPlaying()) Stop();
    }

    public virtual void SetToFirstFrame() { }

    public virtual void SetToLastFrame() { }

    /// <summary>Every animation on this object and below it, inactive ones too, in hierarchy order, less this one.</summary>
    protected List<AnimationBase> AnimationsInHierarchy()
    {
        var all = GetComponentsInChildren<AnimationBase>(includeInactive: true);
        all.Remove(this);
        return all;
    }
}
