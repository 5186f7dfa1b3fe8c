/*
 * Goes with each ad result; AdEvent adds quest progress only for RewardedAd.
 */
namespace Sorvanta;

public enum AdType
{
    RewardedAd = 1,
}
