namespace Sorvanta;

/// <summary>Selects the pool that supplies a creature's 3D model.</summary>
public enum CreatureVisualType
{
    Mouse = 0,
    Sea = 1,
    Tiger = 2,
}
