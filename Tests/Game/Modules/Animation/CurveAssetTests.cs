/*
 * Checks that validating curve and gradient assets reports the path of the key whose time goes
 * backwards.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Curves;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Animation;

public class CurveAssetTests
{
    [Fact]
    public void Curve_and_gradient_assets_name_the_key_that_is_out_of_order()
    {
        var curve = new AnimationCurveSO { curve = new AnimationCurve { keys = [new Keyframe(0, 0), new Keyframe(1, 1), new Keyframe(0.5f, 2)] } };
        var gradient = new GradientSO { gradient = new Gradient { alphaKeys = [new GradientAlphaKey(1, 0.5f), new GradientAlphaKey(0, 0.2f)] } };
        var v = new AssetValidator();
        curve.Validate(v.Nested("curveSO"));
        gradient.Validate(v.Nested("gradientSO"));
        // Curve times 0, 1, 0.5 first go back at index 2, and gradient times 0.5, 0.2 at index 1;
        // the Nested name leads each reported path.
        Assert.Equal(["curveSO.curve.keys[2].time", "gradientSO.gradient.alphaKeys[1].time"], v.Problems.Select(p => p.Field));
        var ok = new AssetValidator();
        new AnimationCurveSO().Validate(ok);
        Assert.False(ok.HasProblems);
    }
}
