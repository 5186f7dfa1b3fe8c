using Sorvanta.Engine;
using Sorvanta.Engine.Curves;

namespace Sorvanta;

/// <summary>
/// As <see cref="TransformAnimation"/>, but the position channel blends between the world positions of
/// two references, read anew at every write, and writes the world position: it follows references
/// that move while it plays.
/// </summary>
public class TransformRefAnimation : TransformChannelsAnimation
{
    public bool playPos;
    public Transform? startPos;
    public Transform? endPos;
    public AnimationCurveSO? curveSOPos;
    public AnimationCurve curvePos = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    protected override void WritePosition(float t)
    {
        if (!playPos || startPos is null || endPos is null) return;
        var a = startPos.Position;
        target.Position = a + (endPos.Position - a) * Evaluate(curveSOPos, curvePos, t);
    }
}
