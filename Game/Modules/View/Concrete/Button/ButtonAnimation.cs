using System.Collections;
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.Routines;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The press-and-release effect of a button: a click sound on pointer down, the target scaled by the
/// press curve while held and by the release curve when let go. It runs on unscaled time, so buttons
/// answer while the game's time scale is 0; at most one of its routines runs at a time.
/// </summary>
public sealed class ButtonAnimation : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool canPlayAnim = true;
    public bool canPlaySound = true;
    public bool resetOnEnable = true;
    public ButtonAnimationData data = new();
    public Transform? target;

    /// <summary>The rest scale.</summary>
    public Vector3 scale = Vector3.One;

    private Routine? running;

    /// <summary>Reset hook: the own transform is the target.</summary>
    public void Reset() => target = Transform;

    protected override void Awake() => target ??= Transform;

    protected override void OnEnable()
    {
        if (resetOnEnable && target is not null) target.LocalScale = scale;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (canPlaySound && Alive(AudioManager.InstanceOrNone)) AudioManager.Instance.PlaySFXButtonClick();
        if (canPlayAnim) Restart(data.animSpeed.X, data.downCurve);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (canPlayAnim) Restart(data.animSpeed.Y, data.upCurve);
    }

    private void Restart(float duration, AnimationCurve curve)
    {
        StopRoutine(running);
        running = StartRoutine(Scale(duration, curve));
    }

    private IEnumerator Scale(float duration, AnimationCurve curve)
    {
        // A duration of 0 (or less) would make the rate infinite: the effect ends at its last value at once.
        if (!(duration > 0f))
        {
            Apply(curve, 1f);
            yield break;
        }
        float rate = 1f / duration;
        float p = 0f;
        while (true)
        {
            p += World.Time.UnscaledDeltaTime * rate;
            Apply(curve, p);
            yield return null;
            if (p >= 1f) break;
        }
        Apply(curve, 1f);
    }

    private void Apply(AnimationCurve curve, float p)
    {
        if (target is not null) target.LocalScale = scale * curve.Evaluate(p);
    }
}
