namespace Sorvanta;

public enum DailyRewardState
{
    /// <summary>The current day's reward waits to be claimed.</summary>
    Claim = 0,

    /// <summary>It was taken; the wait for the next day runs.</summary>
    Claimed = 1,
}
