using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>Colour of the renderer's own material copy, along a gradient.</summary>
public class MaterialGradientAnimation : GradientAnimation
{
    public MeshRenderer target = null!;

    public override void Reset() => target = GetComponent<MeshRenderer>()!;

    public override void SetValue(Color value) => target.OwnMaterial.Color = value;
}
