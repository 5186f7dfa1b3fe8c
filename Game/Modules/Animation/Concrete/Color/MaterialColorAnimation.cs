using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>Colour of the renderer's own material copy, so renderers sharing the material keep theirs.</summary>
public class MaterialColorAnimation : ColorAnimation
{
    public MeshRenderer target = null!;

    public override void Reset() => target = GetComponent<MeshRenderer>()!;

    public override void SetValue(Color value) => target.OwnMaterial.Color = value;
}
