/*
 * Takes its hiding on enable and its do-nothing click from AppleGamesFeatureButtonView.
 */
namespace Sorvanta;

public sealed class AppleGamesLeaderboardButtonView : AppleGamesFeatureButtonView
{
}
