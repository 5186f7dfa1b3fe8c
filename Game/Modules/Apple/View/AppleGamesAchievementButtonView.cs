/*
 * Inherits hiding on enable and an empty click from AppleGamesFeatureButtonView.
 */
namespace Sorvanta;

public sealed class AppleGamesAchievementButtonView : AppleGamesFeatureButtonView
{
}
