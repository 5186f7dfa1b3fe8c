using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Tweening;

namespace Sorvanta;

/// <summary>
/// Moves <see cref="target"/> (world position) from where it is through <see cref="waypoints"/> in
/// <see cref="time"/> seconds with a path tween, then puts it exactly on the last waypoint and
/// completes. <c>Stop</c> kills the tween without completion; a new play replaces the running tween.
/// </summary>
public class CurveAnimation : AnimationBase
{
    public const int PathResolution = 10;

    public float time = 1f;
    public List<Vector3> waypoints = [];
    public PathType pathType = PathType.CatmullRom;
    public PathMode pathMode = PathMode.Full3D;
    public Ease ease = Ease.OutQuad;
    public Transform target = null!;

    private PathTween? tween;

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        KillTween();
        if (waypoints.Count == 0)
        {
            Log.Warning($"{GetType().Name} on '{Name}' has no waypoints; it completes where it is.");
            OnPlayed();
            return;
        }
        int play = playCount;
        var t = target.PathTo(waypoints, time, pathType, pathMode, PathResolution);
        t.SetEase(ease);
        t.OnComplete(() =>
        {
            if (play != playCount || !isPlaying) return;
            tween = null;
            target.Position = waypoints[^1];
            OnPlayed();
        });
        tween = t;
    }

    public override void Stop()
    {
        KillTween();
        base.Stop();
    }

    public override void SetToFirstFrame()
    {
        if (waypoints.Count > 0) target.Position = waypoints[0];
    }

    public override void SetToLastFrame()
    {
        if (waypoints.Count > 0) target.Position = waypoints[^1];
    }

    private void KillTween()
    {
        tween?.Kill();
        tween = null;
    }
}
