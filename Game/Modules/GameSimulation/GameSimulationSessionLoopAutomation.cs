namespace Sorvanta;

/// <summary>
/// The loop of play sessions, each starting at its hour of the day. At a session's end the clock
/// jumps forward to the next session's start hour: the hours' distance going forward over midnight
/// (a whole day for equal hours), less the session's own time, and a day later when the session ran
/// past that hour. The clock never runs back.
/// </summary>
public sealed class GameSimulationSessionLoopAutomation : LoopAutomation
{
    public const int Day = 24 * 3600;

    /// <summary>Hours of the day, 0 to 23; at least one.</summary>
    public List<int> listSessionStartTime = [];
    public int sessionCount = 1;
    public long sessionStartTick;
    public long sessionEndTick;
    public int sessionTime;

    public int GetStartTime() => listSessionStartTime.Count > 0 ? listSessionStartTime[0] : 0;

    public int GetSessionCount() => sessionCount;

    public void OnSessionStart() => sessionStartTick = Clock.Instance.GetTick();

    public void OnSessionEnd()
    {
        sessionEndTick = Clock.Instance.GetTick();
        sessionTime = (int)Math.Min(int.MaxValue, sessionEndTick - sessionStartTick);
        Clock.Instance.AddTime(GetSecondsToAdd());
        sessionCount++;
    }

    public int GetSecondsToAdd() => GetSecondsToAdd(listSessionStartTime, sessionCount, sessionTime);

    /// <summary>Seconds from the end of session <paramref name="k"/> (1-based) to the next session's start hour.</summary>
    public static int GetSecondsToAdd(IReadOnlyList<int> hours, int k, int sessionTime)
    {
        int n = hours.Count;
        if (n == 0) return 0;
        int a = hours[(k - 1) % n], b = hours[k % n];
        int gapHours = ((b - a) % 24 + 24) % 24;
        long seconds = (gapHours == 0 ? 24 : gapHours) * 3600L - sessionTime;
        if (seconds < 0) seconds += (-seconds + Day - 1) / Day * Day;
        return (int)Math.Min(int.MaxValue, seconds);
    }
}
