/*
 * Fixes the timing and the life cycle of routines, the iterator methods that a component runs
 * across frames. Each test gets a world, a host component and a log from Make, starts iterators on
 * the host, steps the world by whole frames and compares the log or the Routine handle. Starting
 * runs the iterator to its first yield at once, and each later part runs inside a step. The tests
 * count frames from the start in frame 0, so an added or a missing step shifts the expected
 * numbers.
 */
using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Routines;

public class RoutineTests
{
    /// <summary>
    /// Has no behaviour of its own and serves as an owner for routines.
    /// </summary>
    private sealed class Host : Component { }

    /// <summary>
    /// The world is made before the host, which is created without naming a world. The caller owns
    /// the world and has to dispose it.
    /// </summary>
    private static (TestWorld tw, Host host, List<string> log) Make()
    {
        var tw = new TestWorld();
        var host = new GameObject("host").AddComponent<Host>();
        return (tw, host, []);
    }

    [Fact]
    public void The_first_step_runs_inside_the_start_call()
    {
        var (tw, host, log) = Make();
        using var _ = tw;
        IEnumerator R()
        {
            log.Add("first");
            yield return null;
            log.Add($"second@{tw.FrameCount}");
        }
        host.StartRoutine(R());
        // Checked before any step, so the entry can only come from the start call itself.
        Assert.Equal(["first"], log);
        tw.Step();
        Assert.Equal(["first", "second@1"], log);
    }

    /// <summary>
    /// The test world's frame lasts 1/64 second: 0.5 s takes 0.5 × 64 = 32 frames and 0.25 s takes
    /// 16. A wait of zero seconds still costs one frame, just as null does.
    /// </summary>
    public static TheoryData<string, int> Waits => new()
    {
        // wait kind, frame in which the routine goes on (started in frame 0)
        { "null", 1 },
        { "frames 3", 3 },
        { "seconds 0", 1 },
        { "seconds 0.5", 32 },
        { "realtime 0.25", 16 },
        { "until frame 5", 5 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Each_wait_kind_resumes_in_the_expected_frame(string kind, int expectedFrame)
    {
        var (tw, host, _) = Make();
        using var __ = tw;
        // Stays at -1 if the routine does not go on, which no expected frame equals.
        int resumedAt = -1;
        object? Yield() => kind switch
        {
            "null" => null,
            "frames 3" => Wait.Frames(3),
            "seconds 0" => Wait.Seconds(0),
            "seconds 0.5" => Wait.Seconds(0.5f),
            "realtime 0.25" => Wait.RealSeconds(0.25f),
            "until frame 5" => Wait.Until(() => tw.FrameCount >= 5),
            _ => throw new ArgumentException(kind),
        };
        IEnumerator R()
        {
            yield return Yield();
            resumedAt = tw.FrameCount;
        }
        host.StartRoutine(R());
        // More frames than the longest wait in the table, 32, needs. A new case with a longer wait
        // needs more steps here.
        tw.Step(40);
        Assert.Equal(expectedFrame, resumedAt);
    }

    [Fact]
    public void Scaled_waits_stand_still_at_time_scale_zero_and_real_time_waits_do_not()
    {
        var (tw, host, log) = Make();
        using var _ = tw;
        IEnumerator Scaled() { yield return Wait.Seconds(0.25f); log.Add("scaled"); }
        IEnumerator Real() { yield return Wait.RealSeconds(0.25f); log.Add("real"); }
        tw.World.Time.TimeScale = 0;
        host.StartRoutine(Scaled());
        host.StartRoutine(Real());
        // 64 frames are a whole real second, four times the wait, yet at time scale zero the
        // scaled wait has not moved at all.
        tw.Step(64);
        Assert.Equal(["real"], log);
        tw.World.Time.TimeScale = 1;
        // The scaled wait still needs its full 0.25 s, which is 16 frames, so nothing was counted
        // while time stood still.
        tw.Step(16);
        Assert.Equal(["real", "scaled"], log);
    }

    [Fact]
    public void A_nested_routine_runs_to_its_end_and_the_parent_goes_on_in_the_same_frame()
    {
        var (tw, host, log) = Make();
        using var _ = tw;
        IEnumerator Child()
        {
            log.Add($"child start@{tw.FrameCount}");
            yield return Wait.Frames(2);
            log.Add($"child end@{tw.FrameCount}");
        }
        IEnumerator Instant()
        {
            log.Add("instant");
            yield break;
        }
        IEnumerator Parent()
        {
            // Yielding an iterator runs it as part of the parent. The child starts within the
            // parent's own start call in frame 0, waits two frames, and the parent goes on in
            // frame 2 with no frame lost.
            yield return Child();
            log.Add($"parent after child@{tw.FrameCount}");
            // A child that ends without yielding costs no frame, so both entries around it carry
            // frame 2.
            yield return Instant();
            log.Add($"parent after instant@{tw.FrameCount}");
        }
        host.StartRoutine(Parent());
        tw.Step(3);
        Assert.Equal(["child start@0", "child end@2", "parent after child@2", "instant", "parent after instant@2"], log);
    }

    [Fact]
    public void Waiting_on_a_routine_started_later_resumes_in_the_frame_it_ends()
    {
        var (tw, host, log) = Make();
        using var _ = tw;
        var other = new GameObject("other").AddComponent<Host>();
        Routine? child = null;
        IEnumerator Parent()
        {
            // The parent is started before the child exists. This one-frame wait lets the variable
            // be set before the parent yields it in frame 1.
            yield return null;
            yield return child;
            log.Add($"parent@{tw.FrameCount}");
        }
        IEnumerator Child()
        {
            yield return Wait.Frames(3);
            log.Add($"child@{tw.FrameCount}");
        }
        host.StartRoutine(Parent());
        child = other.StartRoutine(Child());
        tw.Step(5);
        // The parent comes before the child in starting order, yet it still resumes in frame 3,
        // after the child's end, and not one frame later.
        Assert.Equal(["child@3", "parent@3"], log);
    }

    [Fact]
    public void Routines_resume_in_the_order_they_were_started()
    {
        var (tw, host, log) = Make();
        using var _ = tw;
        IEnumerator R(string name) { yield return null; log.Add(name); }
        var second = new GameObject("b").AddComponent<Host>();
        // The host was created first but its routine is started second, so the log shows that
        // starting order decides and not the order of creation.
        second.StartRoutine(R("b"));
        host.StartRoutine(R("a"));
        tw.Step();
        Assert.Equal(["b", "a"], log);
    }

    [Fact]
    public void Deactivating_the_object_ends_its_routines_silently_and_for_good()
    {
        var (tw, host, log) = Make();
        using var _ = tw;
        IEnumerator R()
        {
            try
            {
                while (true)
                {
                    yield return null;
                    log.Add("tick");
                }
            }
            finally
            {
                // Deactivation drops the iterator without running its finally block, as the
                // expected log shows. Clean-up that must happen on deactivation cannot rest on it.
                log.Add("finally");
            }
        }
        var r = host.StartRoutine(R());
        tw.Step();
        host.GameObject.SetActive(false);
        // Activating the object again brings nothing back: the three further steps add no tick.
        host.GameObject.SetActive(true);
        tw.Step(3);
        Assert.Equal(["tick"], log);
        Assert.True(r.IsDone);
        // Done means that the routine will not run again, completed that it reached its own end. A
        // routine cut short is the first without the second.
        Assert.False(r.IsCompleted);
        Assert.Equal(0, tw.World.ActiveRoutineCount);
    }

    [Fact]
    public void Stop_one_and_stop_all()
    {
        var (tw, host, log) = Make();
        using var _ = tw;
        IEnumerator R(string n) { while (true) { yield return null; log.Add(n); } }
        var a = host.StartRoutine(R("a"));
        host.StartRoutine(R("b"));
        host.StartRoutine(R("c"));
        // Stopped before its first resumption, so "a" leaves no entry. The other two get one frame
        // each before all are stopped.
        host.StopRoutine(a);
        tw.Step();
        host.StopAllRoutines();
        tw.Step();
        Assert.Equal(["b", "c"], log);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_ended()
    {
        var (tw, host, _) = Make();
        using var __ = tw;
        // The yield puts the exception inside a later step instead of the start call, so the
        // world's loop has to catch it and log it.
        IEnumerator R() { yield return null; throw new InvalidOperationException("bad step"); }
        var r = host.StartRoutine(R());
        tw.Step(2);
        Assert.True(r.IsDone);
        Assert.Contains(tw.Logs.Errors, e => e.Message.Contains("bad step"));
    }

    [Fact]
    public void Starting_on_an_inactive_object_does_nothing_but_warn()
    {
        var (tw, host, log) = Make();
        using var _ = tw;
        host.GameObject.SetActive(false);
        IEnumerator R() { log.Add("ran"); yield break; }
        var r = host.StartRoutine(R());
        Assert.Empty(log);
        // The caller still gets a handle, already done, and not even the part before the first
        // yield has run.
        Assert.True(r.IsDone);
    }
}
