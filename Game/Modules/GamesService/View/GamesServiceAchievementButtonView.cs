/*
 * Ties the shared badge and click handling to the achievement notice, which the manager clears
 * only while its badge condition holds.
 */
namespace Sorvanta;

/// <summary>The menu's achievements button.</summary>
public sealed class GamesServiceAchievementButtonView : GamesServiceFeatureButtonView
{
    protected override bool ShowWarning(GamesServiceManager manager) => manager.ShowAchievementWarning();

    protected override void OnVisited(GamesServiceManager manager) => manager.OnAchievementVisited();

    protected override void Show(GamesServiceManager manager) => manager.achievement.Show();
}
