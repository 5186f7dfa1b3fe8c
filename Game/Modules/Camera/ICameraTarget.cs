using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// What the fight camera reads of a creature on the board. The creature actor implements it; the
/// members are prefixed so they stand beside the creature's own fields.
/// </summary>
public interface ICameraTarget
{
    Transform Transform { get; }
    CreatureCatagory CameraCatagory { get; }
    long CameraMaxHealth { get; }

    /// <summary>0 or less once the creature has died.</summary>
    long CameraCurrentHealth { get; }

    /// <summary>The opponent a range creature is shooting at, if any.</summary>
    ICameraTarget? CameraRangeAttackee { get; }
}
