using System.Numerics;
using Sorvanta.Engine.UI;

namespace Sorvanta.Engine.Tweening;

/// <summary>
/// A path placed in a scene: moves its own object (world position) through <see cref="waypoints"/>
/// when played, and tells <see cref="onComplete"/> when the object has arrived. Values are set by
/// scene set-up code, like the other editor data.
/// </summary>
public sealed class TweenPath : Component
{
    public List<Vector3> waypoints = [];
    public float duration = 1f;
    public PathType pathType = PathType.CatmullRom;
    public PathMode pathMode = PathMode.Full3D;
    public Ease ease = Ease.OutQuad;
    public int resolution = 10;

    /// <summary>Told each time a play reaches the end; a killed play tells nobody.</summary>
    public SceneEvent onComplete = new();

    public PathTween? Tween { get; private set; }

    public bool IsPlaying => Tween is { IsActive: true };

    /// <summary>Starts from the object's current position; a play under way is killed first, without completion.</summary>
    public void Play()
    {
        Kill();
        var tween = Transform.PathTo(waypoints, duration, pathType, pathMode, resolution);
        tween.SetEase(ease);
        tween.OnComplete(() =>
        {
            if (Tween == tween) onComplete.Invoke();
        });
        Tween = tween;
    }

    /// <summary>Ends the current play where it is, without completion.</summary>
    public void Kill()
    {
        Tween?.Kill();
        Tween = null;
    }

    protected override void OnDestroy() => Kill();
}
