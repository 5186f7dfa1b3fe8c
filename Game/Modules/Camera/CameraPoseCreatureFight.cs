using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// A cinematic fight pose that follows the strongest living creature of one side and category. Each
/// frame while active (from the frame after its activation): when it has no creature, or its creature
/// has died, it chooses again; a creature found becomes the virtual camera's tracking target and the
/// prop hider's target, and with none the camera loses its target and <see cref="OnNoCreature"/> runs.
/// </summary>
public abstract class CameraPoseCreatureFight : CameraPose
{
    public VirtualCamera virtualCamera = null!;
    public ICameraTarget? current;

    protected abstract TeamType Side { get; }
    protected abstract CreatureCatagory Catagory { get; }

    public override void Activate()
    {
        current = null;
        base.Activate();
    }

    /// <summary>What the pose does when no creature is left to follow.</summary>
    protected abstract void OnNoCreature();

    /// <summary>Per-frame work after the creature is settled, while the pose stays current.</summary>
    protected virtual void Follow(float deltaTime) { }

    protected override void Update()
    {
        if (World.Time.FrameCount == activatedFrame) return;
        if (current is null || current.CameraCurrentHealth <= 0)
        {
            current = ChooseStrongest(cameraManager.GetAliveCreatures(Side), Catagory);
            Track(virtualCamera, current);
            if (current is null)
            {
                OnNoCreature();
                if (cameraManager.poseCurrent != this) return;
            }
            else cameraManager.propHider.SetTarget(current.Transform);
        }
        Follow(World.Time.DeltaTime);
    }
}
