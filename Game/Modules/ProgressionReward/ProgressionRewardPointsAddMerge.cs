using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Hands each merge's points to the track: the "+points" text at the merge, then the points move in.
/// Merging goes on meanwhile; points that come during a move wait and move right after it.
/// </summary>
public sealed class ProgressionRewardPointsAddMerge : Component, IProgressionRewardPoints, IInputBlockerUI, IInputBlockerGameplay
{
    public ProgressionReward? system;

    public void AddMergePoints(Vector3 position, int points) => AddPointsToAdd(position, points);

    public void AddPointsToAdd(Vector3 pos, int point)
    {
        if (point <= 0 || !Alive(system)) return;
        if (system!.variantData.current.type != ProgressionRewardVariantType.Merge || !system.AddPointsToAdd(point)) return;
        var pool = GameplayContext.InstanceOrNone?.animationPool;
        if (Alive(pool)) pool!.PlayProRePointAddAnim(pos, point);
        system.pointsFrom = pos;
        system.CheckForAddPoints(true, () => { });
    }
}
