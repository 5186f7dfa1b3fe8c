using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Curves;

namespace Sorvanta;

/// <summary>The press and release of a button (data asset "View/ButtonAnimationData"): durations in seconds, and scale factor curves over progress 0 to 1.</summary>
public sealed class ButtonAnimationData : IValidatedAsset
{
    public const string AssetName = "View/ButtonAnimationData";

    /// <summary>x = press duration, y = release duration.</summary>
    public Vector2 animSpeed = new(0.1f, 0.1f);
    public AnimationCurve upCurve = AnimationCurve.Linear(0f, 0.9f, 1f, 1f);
    public AnimationCurve downCurve = AnimationCurve.Linear(0f, 1f, 1f, 0.9f);

    public void Validate(AssetValidator v)
    {
        v.Require(animSpeed.X >= 0 && animSpeed.Y >= 0, nameof(animSpeed), "durations must not be negative");
        v.Require(upCurve is { keys.Length: > 0 }, nameof(upCurve), "needs at least one key");
        v.Require(downCurve is { keys.Length: > 0 }, nameof(downCurve), "needs at least one key");
    }
}
