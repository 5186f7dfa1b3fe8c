using Sorvanta.Platform.Common;
using Sorvanta.Platform.GamesService;

namespace Sorvanta.Platform.SavedGames;

/// <summary>
/// The double over the slots of <paramref name="games"/>'s store: each operation answers with its
/// status (or never, when set to null), in the next frame or held until <see cref="Release"/>.
/// Commits are recorded in order.
/// </summary>
public sealed class ScriptedSavedGames(GamesServiceStandIn games) : SavedGamesStandIn(games)
{
    private readonly HeldAnswers answers = new();

    public SavedGameRequestStatus? Open { get; set; } = SavedGameRequestStatus.Success;
    public SavedGameRequestStatus? Read { get; set; } = SavedGameRequestStatus.Success;
    public SavedGameRequestStatus? Commit { get; set; } = SavedGameRequestStatus.Success;
    public bool Hold { get => answers.Hold; set => answers.Hold = value; }
    public List<(byte[] data, SavedGameMetadataUpdate update)> Commits { get; } = [];
    public int Opens { get; private set; }

    public void Release() => answers.Release();

    protected override SavedGameRequestStatus? Outcome(SavedGameOperation operation)
    {
        if (operation == SavedGameOperation.Open) Opens++;
        return operation switch
        {
            SavedGameOperation.Open => Open,
            SavedGameOperation.Read => Read,
            _ => Commit,
        };
    }

    protected override void Committed(byte[] data, SavedGameMetadataUpdate update) => Commits.Add((data.ToArray(), update));

    protected override void Answer(Action answer) => answers.Answer(answer);
}
