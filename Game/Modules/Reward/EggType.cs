/*
 * Keys an egg reward to its table row; None fails validation.
 */
namespace Sorvanta;

public enum EggType
{
    None = 0,
    Egg1 = 1,
    Egg2 = 2,
    Egg3 = 3,
    Egg4 = 4,
}
