namespace Sorvanta;

/// <summary>The daily reward's saved record. A new player's: day 1 waiting, the timer stopped.</summary>
public sealed class DailyRewardPlayerData
{
    public DailyRewardState state = DailyRewardState.Claim;

    /// <summary>The wait after a claim; stopped while the state is <see cref="DailyRewardState.Claim"/>.</summary>
    public TickTimer2 timerNextReward2 = new();

    /// <summary>1 to the number of days.</summary>
    public int day = 1;
}
