/*
 * Wraps one gradient for sharing: Evaluate passes time straight to it, and Validate reports each
 * key placed earlier than the one before.
 */
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>A shared colour gradient asset.</summary>
public sealed class GradientSO : IValidatedAsset
{
    public Engine.Curves.Gradient gradient = new();

    public Engine.Core.Color Evaluate(float time) => gradient.Evaluate(time);

    public void Validate(AssetValidator v)
    {
        // Equal times pass, and zero or one key leaves nothing to compare.
        for (int i = 1; i < gradient.colorKeys.Length; i++)
        {
            if (gradient.colorKeys[i].time < gradient.colorKeys[i - 1].time) v.Fail($"gradient.colorKeys[{i}].time", "keys must be in ascending time");
        }
        // Alpha keys have their own times, so their order is checked separately.
        for (int i = 1; i < gradient.alphaKeys.Length; i++)
        {
            if (gradient.alphaKeys[i].time < gradient.alphaKeys[i - 1].time) v.Fail($"gradient.alphaKeys[{i}].time", "keys must be in ascending time");
        }
    }
}
