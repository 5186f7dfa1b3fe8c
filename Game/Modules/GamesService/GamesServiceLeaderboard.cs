using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The level leaderboard: the service's screen, and score reports, both only for a signed-in player.</summary>
public sealed class GamesServiceLeaderboard : Component
{
    public GamesServiceSignIn signIn = null!;

    public void Show()
    {
        if (signIn.IsSignedIn()) GamesServiceDependency.Instance.ShowLeaderboardUI(GamesServiceIds.leaderboard_best_score, () => { });
        else GamesServiceManualSignInPopUpView.ShowForSignInRequired();
    }

    public void ReportScore(long score)
    {
        if (!signIn.IsSignedIn()) return;
        GamesServiceDependency.Instance.ReportScore(score, GamesServiceIds.leaderboard_best_score, ok => Log.Info($"OnReportScore: {(ok ? "True" : "False")}"));
    }
}
