namespace Sorvanta.Platform.GamesService;

/// <summary>How one of the service's screens ended.</summary>
public enum GamesServiceUiStatus
{
    /// <summary>Shown and closed by the player.</summary>
    Valid,
    NotAuthorized,
    InternalError,
}
