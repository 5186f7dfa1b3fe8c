namespace Sorvanta;

/// <summary>The run's calendar: the tick at start-up is 1 January 2022 at the first session's start hour.</summary>
public sealed class GameSimulationLogTimeProvider
{
    public DateTime startDateTime;
    public long startTick;

    public void Init(int startTime)
    {
        startDateTime = new DateTime(2022, 1, 1, 0, 0, 0, DateTimeKind.Local).AddHours(startTime);
        startTick = Clock.Instance.GetTick();
    }

    public DateTime GetCurrentDateTime() => startDateTime.AddSeconds(Clock.Instance.GetTick() - startTick);

    public int GetDay() => GetCurrentDateTime().DayOfYear;
}
