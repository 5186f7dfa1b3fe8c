/*
 * Guards how the sound table is mixed: the samples must not depend on the thread that makes them,
 * and mixing must start only when somebody can hear the game. LoadState shows whether a clip's
 * mixing was ever begun.
 */
using Sorvanta.Engine.Audio;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Audio;

public class SoundEffectsTests
{
    [Fact]
    public void Mixed_side_by_side_on_workers_every_effect_has_the_samples_it_has_when_mixed_alone_on_the_calling_thread()
    {
        var onWorkers = SoundEffects.CreateTable();
        // All clips are started before any samples are read, so that they are mixed at the same
        // time and shared state between them would show up as differing samples.
        foreach (var entry in onWorkers) entry.clip!.LoadInBackground();
        var alone = SoundEffects.CreateTable();

        Assert.Equal(alone.Select(e => e.id), onWorkers.Select(e => e.id));
        for (int i = 0; i < alone.Count; i++)
        {
            var expected = alone[i].clip!.Samples.ToArray();
            Assert.Equal(expected.Length, onWorkers[i].clip!.SampleCount);
            Assert.True(expected.AsSpan().SequenceEqual(onWorkers[i].clip!.Samples), $"'{alone[i].id}' differs when mixed on a worker.");
        }
    }

    [Fact]
    public void A_headless_game_plays_every_effect_without_mixing_one_and_a_heard_one_starts_mixing_all_when_the_table_is_made()
    {
        using (var headless = new AudioFixture())
        {
            foreach (var name in AudioManagerTests.Effects.Select(row => (string)row[0]))
                typeof(AudioManager).GetMethod(name)!.Invoke(headless.Manager, null);
            // Two seconds take in the delays and playing times, so a clip that mixed itself only
            // on being played would be noticed.
            headless.Tw.StepSeconds(2f);
            Assert.All(headless.Manager.data.listSfxData, e => Assert.Equal(ClipLoadState.Unloaded, e.clip!.LoadState));
        }

        using var tw = new TestWorld();
        // Must be set before BuildAudio, because the decision to mix is made while the table is
        // built.
        tw.World.Audio.IsHeard = true;
        var heard = FrameworkSystems.BuildAudio();
        Assert.All(heard.data.listSfxData, e => Assert.NotEqual(ClipLoadState.Unloaded, e.clip!.LoadState));
    }
}
