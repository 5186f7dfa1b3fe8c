/*
 * Computes the body's scale and position from the clip time alone, so no pose depends on the one
 * before.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Animation;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The result screen's drawn character: it pops up on its "In" clip and breathes on "Idle".</summary>
public sealed class ResultCharacterPose : Component, IAnimatorPose
{
    public const string InState = "In";

    public RectTransform? body;
    public float bob = 14f;

    public void ApplyPose(Animator animator, AnimatorStateInfo state)
    {
        if (body is null) return;
        float t = state.ClipTime;
        if (state.IsName(InState))
        {
            // The scale overshoots 1 before settling there, while the hop peaks at 60 when t =
            // 0.5.
            float s = Engine.Tweening.Easing.Evaluate(Engine.Tweening.Ease.OutBack, t);
            body.LocalScale = new Vector3(s, s, 1f);
            body.AnchoredPosition = new Vector2(0f, 60f * MathF.Sin(MathF.PI * t));
            return;
        }
        // Starts at rest, where the pop-up ends; at t = 0.25 the body is 1.03 wide and 0.97 high.
        float wave = MathF.Sin(2f * MathF.PI * t);
        body.AnchoredPosition = new Vector2(0f, bob * wave);
        body.LocalScale = new Vector3(1f + 0.03f * wave, 1f - 0.03f * wave, 1f);
    }
}
