/*
 * Checks when, where and how often an AudioClip built from a sample-making delegate runs that
 * delegate. CountedClip wraps such a clip and records the number of makings and the thread of the
 * latest one, so a test can tell a making on its own thread from one on a worker. The tests that
 * need a certain order of threads force it with events, whose waits are bounded by Hung. The world
 * tests go through World.Audio, where Preload leaves a clip unloaded until IsHeard is set.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Audio;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Audio;

/// <summary>Clips whose samples are made when needed: on first use, or ahead of it on a worker in a heard world.</summary>
public class ClipLoadingTests
{
    /// <summary>Only a hung worker gets near this.</summary>
    private static readonly TimeSpan Hung = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Ramp(4) gives 0, 0.25, 0.5, 0.75: no two samples are equal, so a lost or misplaced one shows
    /// up in a comparison.
    /// </summary>
    private static float[] Ramp(int count) => [.. Enumerable.Range(0, count).Select(i => i / (float)count)];

    /// <summary>A quarter of a second at 64 samples a second (16 frames of the test world), counting its makings.</summary>
    private sealed class CountedClip
    {
        /// <summary>
        /// Raised with Interlocked and read with Volatile, because the delegate may run on a worker
        /// while the test's thread reads the count.
        /// </summary>
        private int makings;

        /// <summary>
        /// The hook runs after the count and thread are recorded and before the samples are
        /// returned. A hook that blocks therefore holds the clip in its loading state, and a hook
        /// that signals does so with both records already written.
        /// </summary>
        public CountedClip(Action? whileMaking = null) =>
            Clip = new AudioClip("later", 16, 64, () =>
            {
                Interlocked.Increment(ref makings);
                MadeOnThread = Environment.CurrentManagedThreadId;
                whileMaking?.Invoke();
                return Ramp(16);
            });

        public AudioClip Clip { get; }
        public int Makings => Volatile.Read(ref makings);
        public int MadeOnThread { get; private set; }
    }

    [Fact]
    public void A_clip_made_later_has_its_length_at_once_and_makes_its_samples_once_where_first_used()
    {
        var counted = new CountedClip();
        var clip = counted.Clip;
        Assert.Equal((16, 0.25f), (clip.SampleCount, clip.Length));
        Assert.Equal(ClipLoadState.Unloaded, clip.LoadState);
        Assert.Equal(0, counted.Makings);

        Assert.Equal(Ramp(16), clip.Samples.ToArray());
        Assert.Equal(Environment.CurrentManagedThreadId, counted.MadeOnThread);
        Assert.Equal(16, clip.ToPcm16().Length);
        // The samples exist by now, so this request must start nothing; the count of 1 below
        // covers it together with the two uses above.
        clip.LoadInBackground();
        Assert.Equal(ClipLoadState.Loaded, clip.LoadState);
        Assert.Equal(1, counted.Makings);
    }

    [Fact]
    public async Task Samples_asked_for_while_a_worker_makes_them_wait_for_that_making()
    {
        using var making = new ManualResetEventSlim();
        using var playAsked = new ManualResetEventSlim();
        var counted = new CountedClip(() =>
        {
            // Tells the test that the worker is inside the making, then holds it there until the
            // other thread is about to ask for the samples.
            making.Set();
            Assert.True(playAsked.Wait(Hung));
        });
        var clip = counted.Clip;

        clip.LoadInBackground();
        Assert.True(making.Wait(Hung));
        Assert.Equal(ClipLoadState.Loading, clip.LoadState);
        // A second request during the loading must not start a second making.
        clip.LoadInBackground();
        // The host's first play of the clip, on its own thread, while the worker is still mixing.
        var play = Task.Run(() =>
        {
            // Set before the read: the read waits for the worker, and the worker waits for this
            // event, so the other order would stall both until the wait times out.
            playAsked.Set();
            return clip.Samples.ToArray();
        });

        Assert.Equal(Ramp(16), await play.WaitAsync(Hung));
        Assert.Equal(1, counted.Makings);
        Assert.NotEqual(Environment.CurrentManagedThreadId, counted.MadeOnThread);
        Assert.Equal(ClipLoadState.Loaded, clip.LoadState);
    }

    [Fact]
    public void A_making_that_fails_on_a_worker_fails_again_where_the_samples_are_used()
    {
        int tries = 0;
        var clip = new AudioClip("broken", 4, 8000, () =>
        {
            Interlocked.Increment(ref tries);
            throw new InvalidOperationException("the recipe is broken");
        });
        clip.LoadInBackground();

        var e = Assert.Throws<InvalidOperationException>(() => clip.Samples.ToArray());
        Assert.Equal("the recipe is broken", e.Message);
        Assert.NotEqual(ClipLoadState.Loaded, clip.LoadState);
        // One or two tries are both accepted, since the test does not fix whether the read comes
        // during the worker's try or after it has failed.
        Assert.InRange(Volatile.Read(ref tries), 1, 2);
    }

    [Fact]
    public void A_making_that_gives_another_count_than_the_length_promised_is_refused()
    {
        // The count can only be checked once the delegate has run, so the constructor accepts this
        // clip and the first read throws.
        var clip = new AudioClip("short", 10, 8000, () => new float[9]);
        var e = Assert.Throws<InvalidOperationException>(() => clip.Samples.ToArray());
        Assert.Contains("'short' was made with 9 samples where its length promised 10", e.Message);
    }

    [Fact]
    public void A_headless_world_plays_its_clips_for_their_length_without_ever_making_their_samples()
    {
        using var tw = new TestWorld();
        var counted = new CountedClip();
        tw.World.Audio.Preload(counted.Clip);
        var source = new GameObject("Speaker").AddComponent<AudioSource>(s => s.Clip = counted.Clip);
        tw.Step();

        source.Play();
        tw.Step();
        Assert.Single(tw.World.Audio.StartedThisFrame);
        // The clip lasts 0.25 s, which is 16 frames of 1/64 s; one was stepped just above, so 15
        // are left.
        Assert.Equal(15, tw.StepUntil(() => !source.IsPlaying));
        Assert.Equal(0, counted.Makings);
        Assert.Equal(ClipLoadState.Unloaded, counted.Clip.LoadState);
    }

    [Fact]
    public void A_heard_world_makes_on_workers_the_clips_preloaded_before_and_after_it_was_heard()
    {
        using var tw = new TestWorld();
        using var early = new CountdownEvent(1);
        using var late = new CountdownEvent(1);
        // A CountdownEvent of 1 throws if signalled again, so a second making would fail inside
        // the delegate as well as in the count.
        var before = new CountedClip(() => early.Signal());
        var after = new CountedClip(() => late.Signal());

        tw.World.Audio.Preload(before.Clip);
        Assert.Equal(ClipLoadState.Unloaded, before.Clip.LoadState);
        tw.World.Audio.IsHeard = true;
        tw.World.Audio.Preload(after.Clip);

        // Both waits come before any read of Samples, because an early read could make the samples
        // on the test's own thread and spoil the thread check at the end.
        Assert.True(early.Wait(Hung));
        Assert.True(late.Wait(Hung));
        Assert.Equal(Ramp(16), before.Clip.Samples.ToArray());
        Assert.Equal(Ramp(16), after.Clip.Samples.ToArray());
        Assert.Equal((1, 1), (before.Makings, after.Makings));
        Assert.All([before.MadeOnThread, after.MadeOnThread], id => Assert.NotEqual(Environment.CurrentManagedThreadId, id));
    }
}
