namespace Sorvanta;

/// <summary>The persisted forward offset of the game clock, kept as days 0.., hours 0..23, minutes and seconds 0..59.</summary>
public sealed class PlayerClockData : IRecordContract
{
    public long days;
    public long hours;
    public long minutes;
    public long seconds;

    /// <summary>The offset is only ever stored normalised.</summary>
    public string? GetProblem() =>
        hours is < 0 or > 23 || minutes is < 0 or > 59 || seconds is < 0 or > 59 ? $"its offset {days} d {hours} h {minutes} min {seconds} s is not normalised" : null;

    public long GetTimeInSec() => days * 86400 + hours * 3600 + minutes * 60 + seconds;

    /// <summary>
    /// Adds to the offset and normalises it. The harness may move the clock back; a negative total
    /// is split with floor division so that the parts keep their ranges and a negative day count carries the sign.
    /// </summary>
    public void AddTime(long secondsToAdd)
    {
        long total = GetTimeInSec() + secondsToAdd;
        days = Math.DivRem(total, 86400, out long rest);
        if (rest < 0)
        {
            days -= 1;
            rest += 86400;
        }
        hours = rest / 3600;
        minutes = rest / 60 % 60;
        seconds = rest % 60;
    }
}
