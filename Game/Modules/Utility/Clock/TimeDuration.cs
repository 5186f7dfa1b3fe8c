using System.Globalization;

namespace Sorvanta;

/// <summary>An editor-set length of time inside a data asset.</summary>
public sealed class TimeDuration
{
    public const string DefaultFormat = "{0} {1}";

    public TimeUnit timeUnit;
    public int time;

    // Run-time only (not a public field, so never read from or written to data): a period rule warns once per asset.
    private bool shortPeriodReported;

    /// <summary>0 for an unknown unit. Beyond the 32-bit range (some 68 years) it holds at the limit instead of wrapping.</summary>
    public int GetTimeDurationInSeconds()
    {
        long unit = timeUnit switch
        {
            TimeUnit.Second => 1,
            TimeUnit.Minute => 60,
            TimeUnit.Hour => 3600,
            TimeUnit.Day => 86400,
            _ => 0,
        };
        return (int)Math.Clamp(time * unit, int.MinValue, int.MaxValue);
    }

    public string GetTimeUnit() => timeUnit switch
    {
        TimeUnit.Second => "S",
        TimeUnit.Minute => "M",
        TimeUnit.Hour => "H",
        TimeUnit.Day => "D",
        _ => "",
    };

    public string GetText(string format) => string.Format(CultureInfo.InvariantCulture, format, time, GetTimeUnit());

    public string GetText() => GetText(DefaultFormat);

    /// <summary>True the first time only.</summary>
    internal bool MarkShortPeriodReported()
    {
        if (shortPeriodReported) return false;
        shortPeriodReported = true;
        return true;
    }
}
