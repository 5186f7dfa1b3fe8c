namespace Sorvanta.Platform.SavedGames;

public enum SavedGameRequestStatus
{
    Success,
    /// <summary>No network: the service could not be reached.</summary>
    NetworkError,
    TimeoutError,
    /// <summary>Nobody is signed in.</summary>
    AuthenticationError,
    InternalError,
}
