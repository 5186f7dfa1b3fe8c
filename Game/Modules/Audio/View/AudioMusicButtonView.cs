/*
 * Connects the inherited switch to AudioManager's saved music flag and its toggle.
 */
namespace Sorvanta;

public sealed class AudioMusicButtonView : AudioSwitchButtonView
{
    protected override bool IsOn() => AudioManager.Instance.playerData.value.isMusic;

    protected override void Toggle() => AudioManager.Instance.ToggleMusic();
}
