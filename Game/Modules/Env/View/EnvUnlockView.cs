/*
 * Plays the unlock banner as a chain of animation callbacks. Show starts the in-animation, its end
 * starts the hold routine, and the end of the out-animation deactivates the object.
 */
using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Particles;
using Sorvanta.Engine.Routines;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The banner that names a newly unlocked environment: in, sparkles and 2 s, out, gone.</summary>
public sealed class EnvUnlockView : Component, IAnimationListner
{
    public const float HoldSeconds = 2f;

    public LocalizedLabel? localizeStringEventName;
    public AnimationBase? animIn;
    public AnimationBase? animOut;
    public CanvasGroup? cg;
    public ParticleSystem? ps;

    /// <summary>
    /// The unlock step calls this once the new scene is loaded and then ends, without waiting for
    /// the banner.
    /// </summary>
    public void Show(EnvData envData)
    {
        localizeStringEventName?.SetText(envData.localizedStringName);
        if (cg is not null) cg.Alpha = 1f;
        GameObject.SetActive(true);
        animIn?.Play(this);
        if (AudioManager.InstanceOrNone is { IsAlive: true } audioManager) audioManager.PlaySFXEnvUnlock();
    }

    public void OnAnimationPlayed(AnimationBase sender)
    {
        // Both animations report here, so the sender decides the next phase.
        if (sender == animIn) StartRoutine(HoldThenOut());
        else if (sender == animOut) GameObject.SetActive(false);
    }

    private IEnumerator HoldThenOut()
    {
        ps?.Play();
        // The hold counts from the end of the in-animation, so the banner is visible for longer
        // than these seconds.
        yield return Wait.Seconds(HoldSeconds);
        animOut?.Play(this);
    }
}
