using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Curves;

namespace Sorvanta;

/// <summary>A shared curve asset; value animations prefer it to their own curve when it is assigned.</summary>
public sealed class AnimationCurveSO : IValidatedAsset
{
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    public float Evaluate(float time) => curve.Evaluate(time);

    public void Validate(AssetValidator v)
    {
        for (int i = 1; i < curve.keys.Length; i++)
        {
            if (curve.keys[i].time < curve.keys[i - 1].time) v.Fail($"curve.keys[{i}].time", "keys must be in ascending time");
        }
    }
}
