namespace Sorvanta;

/// <summary>Follows the strongest living enemy melee creature; with none left it hands over to a player range pose.</summary>
public class CameraPoseEnemyMeleeFight : CameraPoseCreatureFight
{
    protected override TeamType Side => TeamType.Enemy;
    protected override CreatureCatagory Catagory => CreatureCatagory.Melee;

    protected override void OnNoCreature() => cameraManager.ActivatePlayerRangeFightPose();
}
