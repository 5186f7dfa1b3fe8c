/*
 * Forwards sign-in, screen, achievement and score calls to a platform service that may be absent.
 * The sign-in and screen calls store their callback in a field that is read only when the platform
 * answers, so a late answer to an earlier call runs the newest callback. Without a platform, the
 * queries give false or empty text and no callback is invoked.
 */
using System.Runtime.CompilerServices;
using Sorvanta.Engine;
using Sorvanta.Platform.GamesService;
using Sorvanta.Platform.SavedGames;

namespace Sorvanta;

/// <summary>
/// The one adapter over the platform's games service: it keeps the latest callback of each operation
/// kind (a second sign-in before the first reports replaces it) and logs the statuses. One per world,
/// made on first use; the first scene hands it the services.
/// </summary>
public sealed class GamesServiceDependency
{
    /// <summary>
    /// Keys are held weakly, so an entry here does not keep a discarded world alive.
    /// </summary>
    private static readonly ConditionalWeakTable<World, GamesServiceDependency> instances = new();

    public static GamesServiceDependency Instance => instances.GetValue(World.Current, _ => new GamesServiceDependency());

    public IGamesService? platform;
    public ISavedGames? savedGame;

    public Action? onAuthenticate;
    public Action? onManuallyAuthenticate;
    public Action? onShowAchievementsUI;
    public Action? onShowLeaderboardUI;

    /// <summary>The saved-game client.</summary>
    public ISavedGames? SavedGame => savedGame;

    public void Authenticate(Action callback)
    {
        onAuthenticate = callback;
        // The callback stays stored but no answer comes, so a caller that must go on needs its own
        // time limit.
        if (platform is null) return;
        platform.Authenticate(status =>
        {
            Log.Info($"OnAuthenticationComplete: {status}");
            // The callback gets no status, which is only logged; it has to ask IsAuthenticated for
            // the result.
            onAuthenticate?.Invoke();
        });
    }

    public void ManuallyAuthenticate(Action callback)
    {
        onManuallyAuthenticate = callback;
        if (platform is null) return;
        platform.ManuallyAuthenticate(status =>
        {
            Log.Info($"OnManuallyAuthenticate: {status}");
            onManuallyAuthenticate?.Invoke();
        });
    }

    public bool IsAuthenticated() => platform?.IsAuthenticated() == true;

    public string GetUserDisplayName() => platform?.GetUserDisplayName() ?? "";

    public string GetUserId() => platform?.GetUserId() ?? "";

    public void ShowAchievementsUI(Action callback)
    {
        onShowAchievementsUI = callback;
        platform?.ShowAchievementsUI(status =>
        {
            Log.Info($"OnShowAchievementsUI: {status}");
            onShowAchievementsUI?.Invoke();
        });
    }

    public void ShowLeaderboardUI(string leaderboardId, Action callback)
    {
        onShowLeaderboardUI = callback;
        platform?.ShowLeaderboardUI(leaderboardId, status =>
        {
            Log.Info($"OnShowLeaderboardUI: {status}");
            onShowLeaderboardUI?.Invoke();
        });
    }

    /// <summary>
    /// The callback goes straight to the platform instead of a field, so overlapping unlocks do not
    /// replace each other's.
    /// </summary>
    public void UnlockAchievement(string achievementID, Action<bool> callback) => platform?.UnlockAchievement(achievementID, callback);

    public void ReportScore(long score, string board, Action<bool> callback) => platform?.ReportScore(score, board, callback);
}
