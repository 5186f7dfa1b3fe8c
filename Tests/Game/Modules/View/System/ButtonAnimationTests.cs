/*
 * Tests how ButtonAnimation scales a button while it is pressed and released, and when it plays
 * the click. The scale is the rest scale times the value of the press or release curve, and the
 * linear curves of the Button helper let each expected number be worked out from the frame count.
 * Most tests call the pointer handlers directly, and the last one sends a finger through the real
 * input to a button of the settings popup.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.UI;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.View.System;

public class ButtonAnimationTests
{
    private static readonly PointerEventData Pointer = new();

    /// <summary>Press 0.25 s from 1 to 0.5, release 0.5 s from 2 to 1: linear, so the scale shows the progress.</summary>
    private static ButtonAnimation Button(float press = 0.25f, float release = 0.5f) =>
        new GameObject("Button").AddComponent<ButtonAnimation>(b =>
        {
            // A rest scale other than 1 shows that the curve multiplies it: a press goes from 2 to
            // 1, a release from 4 to 2.
            b.scale = new Vector3(2f);
            // Despite its name, animSpeed holds durations in seconds: X for the press and Y for
            // the release.
            b.data = new ButtonAnimationData
            {
                animSpeed = new Vector2(press, release),
                downCurve = AnimationCurve.Linear(0, 1, 1, 0.5f),
                upCurve = AnimationCurve.Linear(0, 2, 1, 1),
            };
        });

    [Fact]
    public void The_press_plays_the_click_at_once_and_runs_on_unscaled_time_while_the_game_is_paused()
    {
        using var f = new Audio.AudioFixture();
        var button = Button();
        // Scaled time stands still from here on, so any movement must come from unscaled time.
        f.Tw.World.Time.TimeScale = 0;

        button.OnPointerDown(Pointer);
        Assert.Equal("ButtonClick", Assert.Single(f.StepAndTakeStarted()).Clip.Name);
        // One step inside the handler and one in the next frame, each 1/64 s of 0.25 s of press.
        Assert.Equal(2f * (1 - 0.5f * 0.125f), button.Transform.LocalScale.X, 4);
        // The press takes 16 steps, so 20 go past its end and the scale must stay at 2 times 0.5.
        f.Tw.Step(20);
        Assert.Equal(new Vector3(1f), button.Transform.LocalScale);
    }

    [Fact]
    public void A_release_during_the_press_cuts_it_off_and_starts_from_the_release_curve()
    {
        using var f = new Audio.AudioFixture();
        var button = Button();
        button.OnPointerDown(Pointer);
        // With the step inside the handler this makes 8 of 16, half of the press, where the curve
        // is at 0.75 and the scale at 1.5.
        f.Tw.Step(7);
        Assert.Equal(2f * (1 - 0.5f * 0.5f), button.Transform.LocalScale.X, 4);

        button.OnPointerUp(Pointer);
        // From the release curve's own start (2), not from where the press was cut off.
        Assert.Equal(2f * (2f - 1f / 32), button.Transform.LocalScale.X, 4);
        // Again 16 steps with the one in the handler, now half of the 32 a release takes. The
        // curve is at 1.5, so the scale is 3.
        f.Tw.Step(15);
        Assert.Equal(2f * 1.5f, button.Transform.LocalScale.X, 4);
        f.Tw.Step(20);
        Assert.Equal(new Vector3(2f), button.Transform.LocalScale);
    }

    [Fact]
    public void A_zero_duration_completes_at_once_and_switched_off_parts_stay_quiet()
    {
        using var f = new Audio.AudioFixture();
        var instant = Button(press: 0, release: 0);
        instant.OnPointerDown(Pointer);
        // No frame is stepped, so the handler itself has to set the end value, without dividing by
        // the zero duration.
        Assert.Equal(new Vector3(1f), instant.Transform.LocalScale);
        instant.OnPointerUp(Pointer);
        Assert.Equal(new Vector3(2f), instant.Transform.LocalScale);
        // Takes away the clicks of the instant button, which would otherwise spoil the empty check
        // on the quiet one.
        f.StepAndTakeStarted();

        var quiet = Button();
        quiet.canPlaySound = false;
        quiet.canPlayAnim = false;
        quiet.OnPointerDown(Pointer);
        Assert.Empty(f.StepAndTakeStarted());
        Assert.Equal(new Vector3(2f), quiet.Transform.LocalScale);
        f.Tw.AssertNoErrors();
    }

    [Fact]
    public void Showing_again_resets_the_target_to_its_rest_scale()
    {
        using var f = new Audio.AudioFixture();
        var button = Button();
        button.OnPointerDown(Pointer);
        f.Tw.Step(3);
        // Switched off in mid-press, so the scale is below its rest value when the object comes
        // back.
        button.GameObject.SetActive(false);
        button.GameObject.SetActive(true);
        Assert.Equal(new Vector3(2f), button.Transform.LocalScale);
    }

    [Fact]
    public void A_finger_on_a_popup_button_clicks_shrinks_it_while_held_and_lets_it_spring_back()
    {
        using var w = new SystemViewsWorld();
        var opener = new MemoryUrlOpener();
        w.Tw.World.Application.UrlOpener = opener;
        var settings = w.View<SettingsView>();
        settings.ShowView();
        w.Tw.Step(30);
        var button = w.ButtonNamed(settings, "PrivacyPolicy");
        var image = button.GetComponent<Image>()!;
        // Taken from the draw list because the finger needs a screen position, not a canvas one.
        var at = w.Tw.World.UI.DrawList.Last(d => d.Graphic == image).ScreenRect.Center;

        Sorvanta.Tests.Support.Ui.Pointer(w.Tw, at, true);
        Assert.Equal("ButtonClick", Assert.Single(w.Tw.World.Audio.StartedThisFrame).Clip.Name);
        w.Tw.Step(10);
        // The popup's button has its own data: it is held at 0.9 and rests at 1, unlike those of
        // the helper.
        Assert.Equal(0.9f, button.Transform.LocalScale.X, 3);
        Sorvanta.Tests.Support.Ui.Pointer(w.Tw, at, false);
        w.Tw.Step(20);
        Assert.Equal(1f, button.Transform.LocalScale.X, 3);
        Assert.Equal("https://sorvanta.example/privacy", Assert.Single(opener.Opened).AbsoluteUri);
    }
}
