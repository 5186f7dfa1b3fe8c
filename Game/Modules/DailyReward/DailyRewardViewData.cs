namespace Sorvanta;

/// <summary>The daily reward as listeners see it; a value, copied into every notification.</summary>
public struct DailyRewardViewData
{
    public DailyRewardState state;

    /// <summary>Seconds until the wait ends; −1 while the timer is stopped.</summary>
    public long nextIn;

    /// <summary>The current day, 1 to the number of days.</summary>
    public int day;
}
