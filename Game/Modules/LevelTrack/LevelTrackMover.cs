namespace Sorvanta;

/// <summary>
/// Moves a track's pending points into its levels one level at a time, each with its animations,
/// the surplus rolling on. Moves never overlap: a request that comes while one runs (a merge during
/// the automation step's move) waits, its points stay pending and move right after; every
/// requester's continuation runs exactly once, whoever calls back and however often. Where no
/// animation plays, the move is applied at once. Main thread only.
/// </summary>
public sealed class LevelTrackMover(ILevelTrackOwner owner)
{
    private List<Action> running = [];
    private List<Action> waiting = [];

    public bool IsMoving { get; private set; }

    /// <summary>Moves the pending points; <paramref name="playArrive"/> plays their arrival first.</summary>
    public void Move(bool playArrive, Action action)
    {
        if (IsMoving)
        {
            waiting.Add(action);
            return;
        }
        IsMoving = true;
        running.Add(action);
        Run(playArrive);
    }

    private void Run(bool playArrive)
    {
        if (!owner.IsFilling() || owner.Record.PointsToAdd <= 0)
        {
            Finish();
            return;
        }
        if (!playArrive)
        {
            Fill();
            return;
        }
        var next = Once(Fill);
        if (!owner.PlayPointsArrive(owner.Record.PointsToAdd, next)) next();
    }

    private void Fill()
    {
        // The period may have run out while the points were in the air.
        if (!owner.IsFilling() || owner.Record.PointsToAdd <= 0)
        {
            Finish();
            return;
        }
        var record = owner.Record;
        var step = LevelTrackStep.Apply(record, Math.Max(1, owner.GetNeed(record.Level)));
        if (step.levelUp) owner.OnLevelFilled(step.level);
        owner.Save();
        var next = Once(() =>
        {
            if (!step.levelUp) Finish();
            else owner.AfterLevelUp(step, Once(() => Run(false)));
        });
        if (!owner.PlayFill(step, next)) next();
    }

    private void Finish()
    {
        var done = running;
        running = waiting;
        waiting = [];
        bool more = running.Count > 0;
        IsMoving = more;
        foreach (var action in done) action();
        if (more) Run(false);
    }

    /// <summary>A callback that does its work on the first call only.</summary>
    public static Action Once(Action action)
    {
        bool called = false;
        return () =>
        {
            if (called) return;
            called = true;
            action();
        };
    }
}
