using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>
/// How the timed features start their periods: a period that starts now ends at the local midnight
/// that begins the day holding local now + the period's length.
/// </summary>
public static class PeriodEnd
{
    /// <summary>
    /// Seconds from local now to that midnight, as a difference of local wall-clock times (so a
    /// daylight-saving change inside the period makes its real length differ by the change).
    /// A length shorter than what is left of today would end the period at once and renew it on every
    /// tick; it is reported once per asset and the period runs to the next local midnight instead.
    /// </summary>
    public static long GetDuration(long tick, TimeDuration period, TimeZoneInfo zone)
    {
        var localNow = TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(tick), zone);
        var end = localNow.AddSeconds(period.GetTimeDurationInSeconds()).Date;
        long duration = (long)(end - localNow).TotalSeconds;
        if (duration > 0) return duration;
        if (period.MarkShortPeriodReported())
        {
            Log.Warning($"A period of {period.GetText()} would end no later than it starts; it runs to the next local midnight instead. Check the period length in the data.");
        }
        return (long)(localNow.Date.AddDays(1) - localNow).TotalSeconds;
    }

    /// <summary>
    /// The data check of a period length: it must reach past the current local day from any time of
    /// day, so at least one day; a shorter one would end at once and start a new period on every tick.
    /// </summary>
    public static void Validate(AssetValidator v, TimeDuration? period, string field)
    {
        if (!v.NotNull(period, field)) return;
        int seconds = period!.GetTimeDurationInSeconds();
        v.Require(seconds >= 86400, field, $"must be at least one day, so that a period always ends at a later local midnight (was {period.GetText()})");
    }

    /// <summary>Starts the timer by the rule in the device's time zone; the owner saves its record.</summary>
    public static void StartPeriod(TickTimer2 timer, long tick, TimeDuration period) =>
        timer.StartTimer(tick, GetDuration(tick, period, World.Current.TimeZone));

    /// <summary>
    /// The start-up check of a feature's timer: a running period whose last handled tick lies ahead of
    /// now (the device clock went back between runs) restarts from now; otherwise only the last tick
    /// moves to now. Start-up never ends a period. The owner saves its record in both cases.
    /// </summary>
    public static void CheckAtStartUp(TickTimer2 timer, long now, TimeDuration period)
    {
        if (timer.IsRunning() && timer.IsFaulted(now)) StartPeriod(timer, now, period);
        else timer.UpdateLastTick(now);
    }
}
