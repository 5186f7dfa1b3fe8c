using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;

namespace Sorvanta;

/// <summary>Moves (local position), turns and scales one transform at once; each channel is optional.</summary>
public class TransformAnimation : TransformChannelsAnimation
{
    public bool playPos;
    public Vector3 startPos = Vector3.Zero;
    public Vector3 endPos = Vector3.One;
    public AnimationCurveSO? curveSOPos;
    public AnimationCurve curvePos = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    protected override void WritePosition(float t)
    {
        if (playPos) target.LocalPosition = startPos + (endPos - startPos) * Evaluate(curveSOPos, curvePos, t);
    }
}
