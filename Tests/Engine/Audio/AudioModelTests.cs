/*
 * Checks the audio model without a sound device: when sources count as playing, what reaches the
 * host through StartedThisFrame, and which samples clips contain. The source tests step a
 * TestWorld at 64 frames a second, so times turn into exact frame counts. A play call is only
 * scheduled at first; the world step that reaches its start hands it over, for that one frame. The
 * remaining tests need no world and look at PCM conversion, the synth and its envelopes directly.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Audio;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Audio;

public class AudioModelTests
{
    // 0.25 s at 64 samples a second: exactly 16 frames of the test world.
    private static AudioClip QuarterSecond() => new("beep", new float[16], 64);

    /// <summary>
    /// The object is created in the current world, so a TestWorld must be made first. The clip may
    /// be null, for the test of a source that has none.
    /// </summary>
    private static AudioSource Source(AudioClip? clip) => new GameObject("Speaker").AddComponent<AudioSource>(s => s.Clip = clip);

    [Fact]
    public void A_source_plays_for_the_clip_length_and_is_handed_to_the_host_in_the_frame_it_was_asked_for()
    {
        using var tw = new TestWorld();
        var source = Source(QuarterSecond());
        tw.Step();

        source.Volume = 0.5f;
        source.Play();
        // Comes after Play, so the sound handed over must still have the 0.5 that was set when
        // Play was called.
        source.Volume = 1f;
        Assert.True(source.IsPlaying);
        Assert.Empty(tw.World.Audio.StartedThisFrame);
        tw.Step();
        var started = Assert.Single(tw.World.Audio.StartedThisFrame);
        Assert.Equal(0.5f, started.Volume);
        tw.Step();
        Assert.Empty(tw.World.Audio.StartedThisFrame);

        // Two steps were already made since Play, and they count towards the clip's 0.25 s × 64 =
        // 16 frames.
        int frames = 2 + tw.StepUntil(() => !source.IsPlaying);
        Assert.Equal(16, frames);
    }

    /// <summary>
    /// The delay of 0.5 s is 32 frames and the clip another 16, so the source plays through frame
    /// 47 and is finished by frame 48. The time scale is 0 throughout, so both delay and length run
    /// on unscaled time.
    /// </summary>
    [Fact]
    public void A_delayed_play_counts_as_playing_from_the_call_and_starts_on_time_whatever_the_time_scale()
    {
        using var tw = new TestWorld();
        var source = Source(QuarterSecond());
        tw.World.Time.TimeScale = 0;
        tw.Step();

        source.PlayDelayed(0.5f);
        var startFrames = new List<int>();
        for (int i = 0; i < 60; i++)
        {
            tw.Step();
            if (tw.World.Audio.StartedThisFrame.Count > 0) startFrames.Add(i + 1);
            if (i < 47) Assert.True(source.IsPlaying, $"frame {i + 1}");
        }
        Assert.Equal([32], startFrames);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Stopping_or_disabling_before_the_start_keeps_the_sound_from_the_host()
    {
        using var tw = new TestWorld();
        var stopped = Source(QuarterSecond());
        var hidden = Source(QuarterSecond());
        stopped.PlayDelayed(0.1f);
        hidden.PlayDelayed(0.1f);
        stopped.Stop();
        hidden.GameObject.SetActive(false);

        // The delay of 0.1 s is about 6.4 frames, so 20 steps go well past the moment both sounds
        // would have started.
        for (int i = 0; i < 20; i++)
        {
            tw.Step();
            Assert.Empty(tw.World.Audio.StartedThisFrame);
        }
        Assert.False(stopped.IsPlaying);
        Assert.False(hidden.IsPlaying);
        Assert.Equal(0, tw.World.Audio.ScheduledCount);
    }

    [Fact]
    public void Playing_again_replaces_the_play_that_has_not_begun()
    {
        using var tw = new TestWorld();
        var source = Source(QuarterSecond());
        source.PlayDelayed(1f);
        source.Play();
        tw.Step();
        Assert.Single(tw.World.Audio.StartedThisFrame);
        // Long enough to pass the first play's start at 1 s and the 0.25 s of its clip.
        tw.StepSeconds(1.5f);
        Assert.Equal(0, tw.World.Audio.ScheduledCount);
    }

    [Fact]
    public void A_source_without_a_clip_warns_and_plays_nothing()
    {
        using var tw = new TestWorld();
        var source = Source(null);
        source.Play();
        tw.Step();
        Assert.False(source.IsPlaying);
        Assert.Empty(tw.World.Audio.StartedThisFrame);
        Assert.Contains(tw.Logs.Entries, e => e.Message.Contains("has no clip"));
    }

    [Fact]
    public void Pcm_conversion_scales_and_clips_to_sixteen_bits()
    {
        var clip = new AudioClip("c", [0f, 1f, -1f, 0.5f, 2f, -3f, float.NaN], 8000);
        // Full scale is 32767 on both sides, so -1 gives -32767 and 0.5 gives 16383.5, rounded to
        // 16384. Values beyond ±1 are clipped, not wrapped round, and NaN becomes silence.
        Assert.Equal(new short[] { 0, 32767, -32767, 16384, 32767, -32767, 0 }, clip.ToPcm16());
        Assert.Equal(7 / 8000f, clip.Length);
    }

    [Fact]
    public void The_synth_is_deterministic_normalised_and_silent_outside_its_notes()
    {
        static AudioClip Make() => new ClipSynth(0.5f, 8000)
            .Tone(0.1f, 0.2f, 440, 880, Waveform.Triangle, 1f, Envelope.Pluck(0.1f))
            .Noise(0.1f, 0.1f, 0.3f, Envelope.Soft(0.01f), smoothing: 0.5f, seed: 7)
            .Build("test", peak: 0.8f);

        var a = Make();
        var b = Make();
        Assert.Equal(a.Samples.ToArray(), b.Samples.ToArray());
        Assert.Equal(4000, a.SampleCount);
        // The loudest sample is scaled to the requested peak, whatever the tone and the noise add
        // up to.
        Assert.Equal(0.8f, a.Samples.ToArray().Max(MathF.Abs), 5);
        // At 8000 samples a second the notes cover 0.1 s to 0.3 s, samples 800 to 2400. The slices
        // leave a sample free at each edge for rounding.
        Assert.All(a.Samples[..799].ToArray(), s => Assert.Equal(0f, s));
        Assert.All(a.Samples[2401..].ToArray(), s => Assert.Equal(0f, s));
        // The notes end at silence: no click at the cut.
        Assert.True(MathF.Abs(a.Samples[2399]) < 0.01f);
    }

    [Fact]
    public void A_clip_mixed_later_has_the_samples_of_one_mixed_at_once_and_none_of_the_notes_written_after_it()
    {
        var synth = new ClipSynth(0.5f, 8000)
            .Tone(0.1f, 0.2f, 440, 880, Waveform.Saw, 1f, Envelope.Pluck(0.1f), vibratoHz: 5f, vibratoDepth: 0.01f)
            .Noise(0f, 0.3f, 0.5f, Envelope.Soft(0.02f), smoothing: 0.7f, seed: 3);
        var now = synth.Build("now", peak: 0.6f);
        // The length is known before anything is mixed, so SampleCount can be read while the clip
        // is still unloaded. Reading Samples does the mixing, from the notes the synth had at this
        // call.
        var later = synth.BuildLater("later", peak: 0.6f);
        Assert.Equal((4000, ClipLoadState.Unloaded), (later.SampleCount, later.LoadState));

        // Must come between BuildLater and the first read of the samples: a clip that used the
        // synth's live notes would then contain this tone.
        synth.Tone(0f, 0.5f, 220, 220, Waveform.Square, 1f, Envelope.Soft(0.01f));
        Assert.Equal(now.Samples.ToArray(), later.Samples.ToArray());
        Assert.NotEqual(now.Samples.ToArray(), synth.Build("all").Samples.ToArray());
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.001f, 0.5f)]
    [InlineData(0.002f, 1f)]
    [InlineData(0.995f, 0.5f)]
    [InlineData(1.1f, 0f)]
    public void An_envelope_rises_and_fades_at_its_edges(float t, float expected)
    {
        // Rises over 0.002 s and fades over the last 0.01 s of a note 1 s long: at 0.001 it is
        // half way up, at 0.995 it has 0.005/0.01 = 0.5 left, and past the end it is 0.
        var env = new Envelope(0.002f, 0f, 0.01f);
        Assert.Equal(expected, env.At(t, 1f), 3);
    }
}
