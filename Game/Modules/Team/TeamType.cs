namespace Sorvanta;

/// <summary>The side of a tile, a creature and a fight team.</summary>
public enum TeamType
{
    Player = 0,
    Enemy = 1,
}
