/*
 * Ties the shared badge and click handling to the leaderboard notice; a click while signed out
 * leaves that notice set.
 */
namespace Sorvanta;

/// <summary>The menu's leaderboard button.</summary>
public sealed class GamesServiceLeaderboardButtonView : GamesServiceFeatureButtonView
{
    protected override bool ShowWarning(GamesServiceManager manager) => manager.ShowLeaderboardWarning();

    protected override void OnVisited(GamesServiceManager manager) => manager.OnLeaderboardVisited();

    protected override void Show(GamesServiceManager manager) => manager.leaderboard.Show();
}
