/*
 * Connects the inherited switch to AudioManager's saved effects flag and its toggle.
 */
namespace Sorvanta;

public sealed class AudioSFXButtonView : AudioSwitchButtonView
{
    protected override bool IsOn() => AudioManager.Instance.playerData.value.isSFX;

    protected override void Toggle() => AudioManager.Instance.ToggleSFX();
}
