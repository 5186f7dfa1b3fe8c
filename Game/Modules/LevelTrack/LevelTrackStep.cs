namespace Sorvanta;

/// <summary>
/// One move of pending points into the current level: the level's points went from
/// <see cref="from"/> to <see cref="to"/>; with <see cref="levelUp"/> the level filled (reaching the
/// need exactly counts) and the record already stands at the next level with 0 points.
/// </summary>
public readonly record struct LevelTrackStep(int level, int from, int to, int need, bool levelUp)
{
    /// <summary>
    /// Moves what fits of the pending points into the level needing <paramref name="need"/>. A
    /// level-up lands in the record at once (next level, 0 points, the surplus still pending), so
    /// the record never holds a full level waiting for its animation.
    /// </summary>
    public static LevelTrackStep Apply(ILevelTrackRecord record, int need)
    {
        int level = record.Level;
        int from = Math.Clamp(record.Points, 0, need);
        int gap = need - from;
        int pending = Math.Max(0, record.PointsToAdd);
        if (pending < gap)
        {
            record.Points = from + pending;
            record.PointsToAdd = 0;
            return new LevelTrackStep(level, from, from + pending, need, false);
        }
        record.PointsToAdd = pending - gap;
        record.Level = level + 1;
        record.Points = 0;
        return new LevelTrackStep(level, from, need, need, true);
    }

    /// <summary>Adds pending points without wrapping past the largest int.</summary>
    public static int AddPending(int pending, int points) => (int)Math.Min(int.MaxValue, (long)Math.Max(0, pending) + Math.Max(0, points));
}
