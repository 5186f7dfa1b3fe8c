/*
 * TimeDuration turns these units into seconds: 2 with Hour gives 7200.
 */
namespace Sorvanta;

public enum TimeUnit
{
    Second = 0,
    Minute = 1,
    Hour = 2,
    Day = 3,
}
