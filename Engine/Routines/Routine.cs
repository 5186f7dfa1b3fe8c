using System.Collections;

namespace Sorvanta.Engine.Routines;

/// <summary>
/// A resumable routine owned by a component. Yield <c>null</c> for the next frame, a
/// <see cref="Wait"/> instruction, a nested <see cref="IEnumerator"/> (run to its end; the parent
/// goes on in the same step) or another <see cref="Routine"/> (the parent goes on in the frame it ends).
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private WaitInstruction? wait;
    private Routine? waitingOn;
    private List<Routine>? waiters;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        stack.Push(steps);
    }

    public Component Owner { get; }

    /// <summary>True once the routine returned (not when it was stopped).</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>True once it ended for any reason.</summary>
    public bool IsDone { get; private set; }

    internal bool IsWaitingOnRoutine => waitingOn is not null;

    internal void MarkStopped() => IsDone = true;

    internal bool ReadyToResume(World world) => !IsDone && waitingOn is null && (wait is null || wait.IsReady(world));

    /// <summary>Ends the routine without completion; routines waiting on it keep waiting.</summary>
    internal void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        stack.Clear();
        wait = null;
        if (waitingOn is not null)
        {
            waitingOn.waiters?.Remove(this);
            waitingOn = null;
        }
        Owner.ForgetRoutine(this);
    }

    /// <summary>Runs the routine until its next wait or its end.</summary>
    internal void Step()
    {
        var world = Owner.World;
        wait = null;
        while (!IsDone)
        {
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                world.Log.Exception(e, $"Routine of {Owner}");
                Stop();
                return;
            }
            if (IsDone) return; // stopped from inside its own step

            if (!moved)
            {
                stack.Pop();
                if (stack.Count == 0)
                {
                    Finish();
                    return;
                }
                continue;
            }

            switch (top.Current)
            {
                case null:
                    wait = Wait.Frames(1).Begin(world);
                    return;
                case IEnumerator child:
                    stack.Push(child);
                    continue;
                case Routine other when other.IsCompleted:
                    continue;
                case Routine other when other.IsDone:
                    // A stopped routine never completes; waiting on it waits for ever, as for any routine stopped mid-way.
                    waitingOn = other;
                    return;
                case Routine other:
                    waitingOn = other;
                    (other.waiters ??= []).Add(this);
                    return;
                case WaitInstruction instruction:
                    wait = instruction.Begin(world);
                    return;
                default:
                    world.Log.Warning($"Routine of {Owner} yielded an unknown value ({top.Current.GetType().Name}); waiting one frame.");
                    wait = Wait.Frames(1).Begin(world);
                    return;
            }
        }
    }

    private void Finish()
    {
        IsDone = true;
        IsCompleted = true;
        Owner.ForgetRoutine(this);
        if (waiters is null) return;
        foreach (var w in waiters.ToArray())
        {
            if (w.IsDone || w.waitingOn != this) continue;
            w.waitingOn = null;
            w.Step();
        }
        waiters = null;
    }
}

/// <summary>A wait that a routine yields; <see cref="Begin"/> fixes its end from the moment it is yielded.</summary>
public abstract class WaitInstruction
{
    internal abstract WaitInstruction Begin(World world);
    internal abstract bool IsReady(World world);
}

public static class Wait
{
    /// <summary>Resume <paramref name="frames"/> frames later (at least one).</summary>
    public static WaitInstruction Frames(int frames) => new FrameWait(Math.Max(1, frames));

    /// <summary>Resume once this many seconds of scaled time have passed (never in the same frame).</summary>
    public static WaitInstruction Seconds(float seconds) => new SecondsWait(seconds, realtime: false);

    /// <summary>Resume once this many real seconds have passed, whatever the time scale.</summary>
    public static WaitInstruction RealSeconds(float seconds) => new SecondsWait(seconds, realtime: true);

    /// <summary>Resume in the first later frame in which the condition holds.</summary>
    public static WaitInstruction Until(Func<bool> condition) => new ConditionWait(condition, expected: true);

    public static WaitInstruction While(Func<bool> condition) => new ConditionWait(condition, expected: false);

    private sealed class FrameWait(int frames) : WaitInstruction
    {
        private int resumeAt;

        internal override WaitInstruction Begin(World world)
        {
            var started = new FrameWait(frames) { resumeAt = world.Time.FrameCount + frames };
            return started;
        }

        internal override bool IsReady(World world) => world.Time.FrameCount >= resumeAt;
    }

    private sealed class SecondsWait(float seconds, bool realtime) : WaitInstruction
    {
        private double until;
        private int frame;

        internal override WaitInstruction Begin(World world) =>
            new SecondsWait(seconds, realtime) { until = Now(world, realtime) + seconds, frame = world.Time.FrameCount };

        internal override bool IsReady(World world) => world.Time.FrameCount > frame && Now(world, realtime) >= until;

        private static double Now(World world, bool realtime) => realtime ? world.Time.RealtimeSinceStartup : world.Time.TimeAsDouble;
    }

    private sealed class ConditionWait(Func<bool> condition, bool expected) : WaitInstruction
    {
        private int frame;

        internal override WaitInstruction Begin(World world) => new ConditionWait(condition, expected) { frame = world.Time.FrameCount };

        internal override bool IsReady(World world) => world.Time.FrameCount > frame && condition() == expected;
    }
}
