namespace Sorvanta.Platform.GamesService;

/// <summary>
/// The platform's games service: sign-in, the player's id and name, achievements, one leaderboard per
/// id, and the service's own achievements and leaderboard screens. Every answer comes on the main
/// thread, at the earliest in the next frame; an operation kind keeps only its latest callback.
/// </summary>
public interface IGamesService
{
    /// <summary>The silent sign-in at start-up: the account this device used last, if any.</summary>
    void Authenticate(Action<SignInStatus> callback);

    /// <summary>The sign-in the player asked for: the service's account chooser.</summary>
    void ManuallyAuthenticate(Action<SignInStatus> callback);

    bool IsAuthenticated();

    /// <summary>The signed-in player's name; empty when signed out.</summary>
    string GetUserDisplayName();

    /// <summary>The signed-in player's id; empty when signed out.</summary>
    string GetUserId();

    void ShowAchievementsUI(Action<GamesServiceUiStatus> callback);

    void ShowLeaderboardUI(string leaderboardId, Action<GamesServiceUiStatus> callback);

    void UnlockAchievement(string achievementId, Action<bool> callback);

    /// <summary>Reports a score; the board keeps each player's best.</summary>
    void ReportScore(long score, string leaderboardId, Action<bool> callback);

    /// <summary>The service's screen on top of the game, if one is open: what the game's view draws.</summary>
    GamesServiceScreen? CurrentScreen { get; }
}
