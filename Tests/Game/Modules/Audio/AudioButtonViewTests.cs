/*
 * Checks the two switch buttons against a real AudioManager. Button builds a view with an "on" and
 * an "off" object, and the tests read which of the two is active after showing, clicking or a
 * change made elsewhere. The fixture must come first, because the views show the manager's state
 * as soon as they are built.
 */
using Sorvanta.Engine;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Audio;

public class AudioButtonViewTests
{
    private static (T view, GameObject on, GameObject off) Button<T>() where T : AudioSwitchButtonView, new()
    {
        var go = new GameObject(typeof(T).Name);
        var on = new GameObject("On", go.Transform);
        var off = new GameObject("Off", go.Transform);
        var view = go.AddComponent<T>(v =>
        {
            v.goOn = on;
            v.goOff = off;
        });
        return (view, on, off);
    }

    [Fact]
    public void The_music_button_shows_its_state_when_shown_and_flips_it_on_click_without_touching_effects()
    {
        using var f = new AudioFixture();
        var (view, on, off) = Button<AudioMusicButtonView>();
        Assert.Equal((true, false), (on.ActiveSelf, off.ActiveSelf));

        view.OnClick();
        Assert.Equal((false, true), (on.ActiveSelf, off.ActiveSelf));
        Assert.False(f.Manager.playerData.value.isMusic);
        Assert.True(f.Manager.playerData.value.isSFX);
        // The stored text is read right after the click, with no frame in between, so the click
        // itself has to save.
        Assert.Contains("\"isMusic\":false", f.Tw.World.Prefs.GetString(f.Manager.playerData.key));
    }

    [Fact]
    public void The_effects_button_catches_up_with_a_change_made_while_it_was_hidden()
    {
        using var f = new AudioFixture();
        var (view, on, off) = Button<AudioSFXButtonView>();
        view.GameObject.SetActive(false);
        // The hidden view is not expected to follow this change; it has to read the state again
        // when it is activated.
        f.Manager.ToggleSFX();
        view.GameObject.SetActive(true);
        Assert.Equal((false, true), (on.ActiveSelf, off.ActiveSelf));

        view.OnClick();
        Assert.Equal((true, false), (on.ActiveSelf, off.ActiveSelf));
        Assert.Equal(1f, f.Manager.sfxVolume);
    }
}
