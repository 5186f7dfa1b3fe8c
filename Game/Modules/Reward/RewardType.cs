/*
 * Tells reward kinds apart; a kind that overrides nothing reports None.
 */
namespace Sorvanta;

public enum RewardType
{
    None = 0,
    Multiple = 1,
    Coin = 2,
    Gem = 3,
    Energy = 4,
    InfiniteEnergy = 5,
    Xp = 6,
    CoinChest = 7,
    Egg = 8,
}
