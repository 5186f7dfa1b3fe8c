/*
 * Keys a chest reward to its table row; None fails validation.
 */
namespace Sorvanta;

public enum CoinChestType
{
    None = 0,
    Chest1 = 1,
    Chest2 = 2,
    Chest3 = 3,
    Chest4 = 4,
}
