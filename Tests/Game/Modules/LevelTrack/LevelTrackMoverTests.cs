/*
 * Checks how LevelTrackMover and LevelTrackStep carry pending points into levels. Track plays the
 * owner: it holds the record, counts saves, lists the filled levels and either keeps each
 * animation's callback in a queue or declines to animate. A test sets PointsToAdd on the record,
 * calls Move with a continuation, runs the queue with CompleteAll if animations are on, and then
 * compares level, points and what is still pending.
 */
using Xunit;

namespace Sorvanta.Tests.Game.Modules.LevelTrack;

/// <summary>The shared point mover on a scripted track whose animations the test completes by hand.</summary>
public class LevelTrackMoverTests
{
    private sealed class Record : ILevelTrackRecord
    {
        public int Level { get; set; } = 1;
        public int Points { get; set; }
        public int PointsToAdd { get; set; }
    }

    /// <summary>Three levels of 10; every animation waits in <see cref="pending"/> unless <see cref="animate"/> is off.</summary>
    private sealed class Track : ILevelTrackOwner
    {
        public readonly Record record = new();
        public readonly List<Action> pending = [];
        public readonly List<int> filled = [];
        public bool animate = true;
        public int saves;

        public ILevelTrackRecord Record => record;
        /// <summary>
        /// Level 4 therefore stands for a completed track: nothing fills any more and points stay
        /// pending.
        /// </summary>
        public bool IsFilling() => record.Level <= 3;
        public int GetNeed(int level) => 10;
        public void OnLevelFilled(int level) => filled.Add(level);
        public void Save() => saves++;
        public bool PlayPointsArrive(int pointsToAdd, Action onPlayed) => Wait(onPlayed);
        public bool PlayFill(LevelTrackStep step, Action onPlayed) => Wait(onPlayed);
        public void AfterLevelUp(LevelTrackStep step, Action next) => next();

        /// <summary>
        /// False tells the mover that nothing will play and the callback will not come, so it has
        /// to go on by itself; true promises a later call from CompleteAll.
        /// </summary>
        private bool Wait(Action onPlayed)
        {
            if (!animate) return false;
            pending.Add(onPlayed);
            return true;
        }

        /// <summary>Completes every waiting animation, each twice, as a careless caller might.</summary>
        public void CompleteAll()
        {
            // A callback may queue the next animation while it runs, so the list is read again
            // each round, and an entry is removed before its call. The second call must have no
            // effect, or continuations would run twice and the counts in the tests would be off.
            while (pending.Count > 0)
            {
                var next = pending[0];
                pending.RemoveAt(0);
                next();
                next();
            }
        }
    }

    /// <summary>
    /// With a need of 10, 8 + 5 = 13 fills level 1: the record lands at level 2 with 0 points and 3
    /// still pending. 7 + 3 hits the need exactly and also levels up, with nothing over; 2 + 3
    /// stays at level 1 with 5 points.
    /// </summary>
    [Theory]
    [InlineData(8, 5, 2, 0, 3, true)]
    [InlineData(7, 3, 2, 0, 0, true)]
    [InlineData(2, 3, 1, 5, 0, false)]
    [InlineData(0, 0, 1, 0, 0, false)]
    public void One_step_moves_what_fits_and_a_filled_level_lands_at_the_next_one_with_the_surplus_pending(int points, int add, int level, int left, int pending, bool levelUp)
    {
        var record = new Record { Points = points, PointsToAdd = add };
        var step = LevelTrackStep.Apply(record, 10);
        Assert.Equal((level, left, pending, levelUp), (record.Level, record.Points, record.PointsToAdd, step.levelUp));
        Assert.Equal(levelUp ? 10 : points + add, step.to);
    }

    [Fact]
    public void Pending_points_never_wrap()
    {
        // The sum stops at int.MaxValue instead of turning negative, and a negative amount is
        // ignored: 3 and -7 give 3.
        Assert.Equal(int.MaxValue, LevelTrackStep.AddPending(int.MaxValue - 1, 5));
        Assert.Equal(3, LevelTrackStep.AddPending(3, -7));
    }

    [Fact]
    public void A_request_during_a_move_waits_its_points_move_after_and_every_continuation_runs_once()
    {
        var track = new Track();
        var mover = new LevelTrackMover(track);
        int first = 0, second = 0, third = 0;
        track.record.PointsToAdd = 25;
        mover.Move(true, () => first++);
        Assert.True(mover.IsMoving);
        // Added while the first animation is still waiting. The total of 25 + 4 = 29 fills levels
        // 1 and 2 with 10 each and leaves 9 points in level 3, as checked at the end.
        track.record.PointsToAdd += 4;
        mover.Move(false, () => second++);
        mover.Move(false, () => third++);
        Assert.Equal((0, 0, 0), (first, second, third));
        track.CompleteAll();
        Assert.Equal((1, 1, 1), (first, second, third));
        Assert.False(mover.IsMoving);
        Assert.Equal([1, 2], track.filled);
        Assert.Equal((3, 9, 0), (track.record.Level, track.record.Points, track.record.PointsToAdd));
    }

    [Fact]
    public void Without_animations_a_move_is_applied_at_once_and_a_completed_track_keeps_its_surplus_pending()
    {
        var track = new Track { animate = false };
        var mover = new LevelTrackMover(track);
        int done = 0;
        // 34 is three full levels of 10 plus 4. The 4 have no level to go to, so they stay in
        // PointsToAdd rather than in Points or being lost.
        track.record.PointsToAdd = 34;
        mover.Move(true, () => done++);
        Assert.Equal(1, done);
        Assert.False(mover.IsMoving);
        Assert.Equal([1, 2, 3], track.filled);
        Assert.Equal((4, 0, 4), (track.record.Level, track.record.Points, track.record.PointsToAdd));
        // Nothing left to fill: the continuation still runs, nothing moves.
        mover.Move(true, () => done++);
        Assert.Equal(2, done);
        Assert.Equal(4, track.record.PointsToAdd);
    }

    [Fact]
    public void A_continuation_that_asks_for_another_move_gets_a_fresh_one()
    {
        var track = new Track { animate = false };
        var mover = new LevelTrackMover(track);
        int inner = 0;
        track.record.PointsToAdd = 3;
        // The continuation runs inside the outer Move call, so the mover must already count as
        // idle by then; otherwise the inner request would wait for a move that has ended. 3 points
        // and then 2 give the 5 below.
        mover.Move(false, () =>
        {
            track.record.PointsToAdd = 2;
            mover.Move(false, () => inner++);
        });
        Assert.Equal(1, inner);
        Assert.Equal(5, track.record.Points);
    }
}
