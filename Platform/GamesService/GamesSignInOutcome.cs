namespace Sorvanta.Platform.GamesService;

/// <summary>What the stand-in does with a sign-in.</summary>
public enum GamesSignInOutcome
{
    /// <summary>The silent sign-in takes the device's account; the manual one opens the account chooser.</summary>
    Ok,
    Failure,
    /// <summary>The manual sign-in ends as if the player closed the chooser at once.</summary>
    Cancelled,
    Never,
}
