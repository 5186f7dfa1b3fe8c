namespace Sorvanta;

public static class GameConstants
{
    public const string EventTimerOverEng = "Ended";

    /// <summary>The text of a countdown that has ended, in the player's language.</summary>
    public static string EventTimerOver => CountdownPatterns.Over;
}
