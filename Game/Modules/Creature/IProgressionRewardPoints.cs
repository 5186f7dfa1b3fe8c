using System.Numerics;

namespace Sorvanta;

/// <summary>Points of the last merge for the progression reward, with where they happened; the progression reward brings it.</summary>
public interface IProgressionRewardPoints
{
    void AddMergePoints(Vector3 position, int points);
}
