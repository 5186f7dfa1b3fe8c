using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// Follows the strongest living player melee creature on an orbit whose bearing starts at 30 degrees
/// and turns by <see cref="speed"/> degrees a second of scaled time; props in the way turn see-through.
/// With no player melee creature left it hands over to an enemy melee pose.
/// </summary>
public class CameraPosePlayerMeleeFight : CameraPoseCreatureFight
{
    public const float StartAxis = 30f;

    public OrbitalFollow orbitalFollow = null!;
    public float speed = 1f;

    protected override TeamType Side => TeamType.Player;
    protected override CreatureCatagory Catagory => CreatureCatagory.Melee;

    public override void Activate()
    {
        base.Activate();
        orbitalFollow.horizontalAxis = StartAxis;
        cameraManager.propHider.Activate();
    }

    protected override void OnNoCreature() => cameraManager.ActivateEnemyMeleeFightPose();

    protected override void Follow(float deltaTime) => orbitalFollow.horizontalAxis += deltaTime * speed;
}
