/*
 * Claim state of one reward; Locked is zero, so new levels start locked.
 */
namespace Sorvanta;

public enum RoyalPassRewardState
{
    Locked = 0,
    Claimable = 1,
    Claimed = 2,
}
