namespace Sorvanta;

/// <summary>
/// Follows the strongest living player range creature and looks at the opponent it shoots at (its
/// virtual camera takes a look-at target of its own). With no such creature it stays where it is.
/// </summary>
public class CameraPosePlayerRangeFight : CameraPoseCreatureFight
{
    protected override TeamType Side => TeamType.Player;
    protected override CreatureCatagory Catagory => CreatureCatagory.Range;

    protected override void OnNoCreature() { }

    protected override void Follow(float deltaTime) => virtualCamera.lookAtTarget = TransformOf(current?.CameraRangeAttackee);
}
