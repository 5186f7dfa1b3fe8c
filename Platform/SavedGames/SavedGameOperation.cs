/*
 * Names the saved-game step, so a chosen outcome can fail just one.
 */
namespace Sorvanta.Platform.SavedGames;

public enum SavedGameOperation
{
    Open,
    Read,
    Commit,
}
