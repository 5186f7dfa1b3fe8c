namespace Sorvanta;

/// <summary>The countdown of the event's screens: the ended text at 0 seconds left or less.</summary>
public static class LeaderboardEventTimerText
{
    public static string Get(long overIn) => overIn <= 0 ? GameConstants.EventTimerOver : TimeToText.GetTimeToText(overIn);
}
