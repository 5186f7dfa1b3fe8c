using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// One place the gameplay camera can take: an object holding a virtual camera, active only while it
/// is the camera manager's current pose. A plain pose is fixed: its virtual camera's placement is
/// scene data.
/// </summary>
public class CameraPose : Component
{
    public CameraManager cameraManager = null!;
    public GameplayContext gameplayContext = null!;

    /// <summary>The frame of the last activation; creature-following poses start on the frame after.</summary>
    protected int activatedFrame = -1;

    public void Init(CameraManager cameraManager)
    {
        gameplayContext = GameplayContext.Instance;
        this.cameraManager = cameraManager;
    }

    public virtual bool CanActivate() => true;

    public virtual void Activate()
    {
        activatedFrame = World.Time.FrameCount;
        GameObject.SetActive(true);
    }

    public virtual void DeActivate() => GameObject.SetActive(false);

    /// <summary>
    /// The creature of <paramref name="catagory"/> with the highest maximum health; ties go to the one
    /// that comes first in the list. None when the list holds no creature of the category.
    /// </summary>
    public static ICameraTarget? ChooseStrongest(IReadOnlyList<ICameraTarget> creatures, CreatureCatagory catagory)
    {
        ICameraTarget? best = null;
        foreach (var c in creatures)
        {
            if (c.CameraCatagory != catagory) continue;
            if (best is null || c.CameraMaxHealth > best.CameraMaxHealth) best = c;
        }
        return best;
    }

    protected static Transform? TransformOf(ICameraTarget? creature) => creature?.Transform;

    protected static void Track(VirtualCamera camera, ICameraTarget? creature) => camera.trackingTarget = TransformOf(creature);
}
