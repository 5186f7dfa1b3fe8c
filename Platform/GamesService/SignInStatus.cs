namespace Sorvanta.Platform.GamesService;

/// <summary>How a sign-in ended.</summary>
public enum SignInStatus
{
    Success,
    /// <summary>No account could be signed in (none on the device for the silent sign-in, or the service refused).</summary>
    Failed,
    /// <summary>The player closed the account chooser.</summary>
    Canceled,
}
