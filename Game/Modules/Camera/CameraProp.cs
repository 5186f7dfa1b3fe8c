using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>Marks a piece of scenery that turns see-through when it stands between the camera and its target.</summary>
public class CameraProp : Component
{
    public MeshRenderer rendererMy = null!;

    public void SetMaterial(Material mat) => rendererMy.Material = mat;
}
