namespace Sorvanta;

/// <summary>The animation state names the creature code plays on layer 0 of a model's controller.</summary>
public static class CreatureStateNames
{
    public const string Idle = "Idle";
    public const string FlyIdle = "Fly Idle";
    public const string Run = "Run";
    public const string AttackPawL = "Attack Paw L";
    public const string AttackPawR = "Attack Paw R";
    public const string FlyAttackFireBall = "Fly Attack FireBall";
    public const string Egg = "Egg";
}
