using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Physics;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// While enabled and given a target, once a frame in the late step (after the camera rig has placed
/// the camera): every prop hidden last frame gets its shown material back, then a sphere cast from
/// the camera toward the target, stopping <see cref="sphereCastRadius"/> short of it, gives every
/// <see cref="CameraProp"/> it meets on <see cref="obstructionLayer"/> the hidden material, each once.
/// </summary>
public class CameraPropHider : Component
{
    public LayerMask obstructionLayer;
    public float sphereCastRadius = 1f;
    public Material materialShow = null!;
    public Material materialHide = null!;
    public Transform? from;
    public Transform? target;
    public List<CameraProp> previouslyDisabled = [];

    public void Init(CameraManager cameraManager) => from = cameraManager.cam?.Transform;

    public void Activate() => Enabled = true;

    public void Deactivate()
    {
        Enabled = false;
        RestoreProps();
    }

    public void SetTarget(Transform? target) => this.target = target;

    public void RestoreProps()
    {
        foreach (var prop in previouslyDisabled)
        {
            if (prop.IsAlive) prop.rendererMy.Material = materialShow;
        }
        previouslyDisabled.Clear();
    }

    protected override void LateUpdate()
    {
        if (target is null || from is null) return;
        RestoreProps();
        if (!target.GameObject.IsAlive || !from.GameObject.IsAlive) return;
        var origin = from.Position;
        var toTarget = target.Position - origin;
        // A target inside the cast's radius leaves nothing to cast over.
        float distance = Math.Max(0f, toTarget.Length() - sphereCastRadius);
        if (toTarget.LengthSquared() < 1e-12f) return;
        foreach (var hit in World.Physics.SphereCastAll(new Ray(origin, toTarget), sphereCastRadius, distance, obstructionLayer))
        {
            // Objects on the layer without the marker are not ours to change.
            if (hit.GameObject.GetComponent<CameraProp>() is not { } prop || previouslyDisabled.Contains(prop)) continue;
            previouslyDisabled.Add(prop);
            prop.rendererMy.Material = materialHide;
        }
    }
}
