namespace Sorvanta;

/// <summary>What the progression track's and the royal pass's records share: the level, its points and the points not yet moved in.</summary>
public interface ILevelTrackRecord
{
    /// <summary>1-based; greater than the level count once the track is completed.</summary>
    int Level { get; set; }

    int Points { get; set; }

    int PointsToAdd { get; set; }
}
