using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Follows the finger while a creature is dragged: each frame the target moves a fraction
/// clamp(<see cref="speed"/> × frame time, 0, 1) of the way to the destination, always at height 0.
/// The per-frame step runs only while this component is enabled.
/// </summary>
public sealed class CreatureDragAnimation : AnimationBase
{
    public Transform? target;

    /// <summary>Fraction of the remaining way per second.</summary>
    public float speed = 15f;
    public ScaleAnimation? dragStartAnim;
    public ScaleAnimation? dragEndAnim;
    public Vector3 destination;

    protected override void Awake() => Enabled = false;

    public void Play(Vector3 destination)
    {
        this.destination = new Vector3(destination.X, 0f, destination.Z);
        if (IsPlaying()) return;
        Enabled = true;
        dragStartAnim?.Play();
        isPlaying = true;
    }

    public override void Stop()
    {
        Enabled = false;
        dragStartAnim?.StopIfPlaying();
        dragEndAnim?.Play();
        base.Stop();
    }

    protected override void Update()
    {
        if (target is null) return;
        float f = Math.Clamp(speed * World.Time.DeltaTime, 0f, 1f);
        target.Position += (destination - target.Position) * f;
    }
}
