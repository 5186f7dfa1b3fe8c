namespace Sorvanta;

/// <summary>What <see cref="LevelTrackMover"/> asks of the track it moves points for.</summary>
public interface ILevelTrackOwner
{
    ILevelTrackRecord Record { get; }

    /// <summary>The track runs, is not over, is not completed.</summary>
    bool IsFilling();

    int GetNeed(int level);

    /// <summary>Marks the filled level's reward as due; saved with the level-up in one change.</summary>
    void OnLevelFilled(int level);

    void Save();

    /// <summary>Plays the arrival of pending points; false when nothing will play it (then the move goes on at once).</summary>
    bool PlayPointsArrive(int pointsToAdd, Action onPlayed);

    /// <summary>Plays the gauge from one value to another; false when nothing will play it.</summary>
    bool PlayFill(LevelTrackStep step, Action onPlayed);

    /// <summary>After a filled level's animation: pay or offer what it holds, then <paramref name="next"/> exactly once.</summary>
    void AfterLevelUp(LevelTrackStep step, Action next);
}
