namespace Sorvanta;

/// <summary>How one day of the popup shows.</summary>
public enum DailyRewardItemState
{
    Claimed = 0,
    Claim = 1,
    ToBeClaim = 2,
}
