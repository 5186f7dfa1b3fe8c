using Sorvanta.Platform.Common;
using Sorvanta.Platform.GamesService;

namespace Sorvanta.Platform.SavedGames;

/// <summary>
/// The desktop stand-in: the signed-in account's slots under <c>saves/</c> in the games-service
/// folder, answers in the next frame (the files are on the machine), failing as <paramref name="outcome"/> says.
/// </summary>
public sealed class DesktopSavedGames(GamesServiceStandIn games, SavedGamesOutcome outcome = SavedGamesOutcome.Ok) : SavedGamesStandIn(games)
{
    protected override SavedGameRequestStatus? Outcome(SavedGameOperation operation) => (outcome, operation) switch
    {
        (SavedGamesOutcome.Never, _) => null,
        (SavedGamesOutcome.OpenError, SavedGameOperation.Open) => SavedGameRequestStatus.NetworkError,
        (SavedGamesOutcome.ReadError, SavedGameOperation.Read) => SavedGameRequestStatus.InternalError,
        (SavedGamesOutcome.CommitError, SavedGameOperation.Commit) => SavedGameRequestStatus.InternalError,
        _ => SavedGameRequestStatus.Success,
    };

    protected override void Answer(Action answer) => MainThreadAnswer.Next(answer);
}
