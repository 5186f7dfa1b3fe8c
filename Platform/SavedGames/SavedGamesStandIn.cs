using Sorvanta.Engine;
using Sorvanta.Platform.GamesService;

namespace Sorvanta.Platform.SavedGames;

/// <summary>
/// What the desktop stand-in and the double share: the slots of the account signed in to
/// <paramref name="games"/>, kept in its store's service folder. Every operation needs a signed-in
/// account (else an authentication error); the subclasses choose the failures and how answers arrive.
/// </summary>
public abstract class SavedGamesStandIn(GamesServiceStandIn games) : ISavedGames
{
    public SavedGameSlots Slots { get; } = new(games.Store.Service);

    public void OpenWithAutomaticConflictResolution(string filename, Action<SavedGameRequestStatus, SavedGameMetadata?> callback)
    {
        var status = Check(SavedGameOperation.Open);
        if (status is null) return;
        string account = games.GetUserId();
        if (status != SavedGameRequestStatus.Success)
        {
            Answer(() => callback(status.Value, null));
            return;
        }
        var slot = Slots.Resolve(account, filename);
        var game = new SavedGameMetadata(filename, slot?.Description ?? "", slot?.PlayedTime ?? TimeSpan.Zero, slot?.ModifiedUtc ?? DateTime.UnixEpoch, IsOpen: true)
        {
            AccountId = account,
            Version = slot?.Version ?? 0,
        };
        Answer(() => callback(SavedGameRequestStatus.Success, game));
    }

    public void ReadBinaryData(SavedGameMetadata game, Action<SavedGameRequestStatus, byte[]> callback)
    {
        var status = Check(SavedGameOperation.Read);
        if (status is null) return;
        if (status == SavedGameRequestStatus.Success && game.AccountId != games.GetUserId()) status = SavedGameRequestStatus.AuthenticationError;
        byte[] data = status == SavedGameRequestStatus.Success ? Slots.Read(game.AccountId, game.Filename)?.Data ?? [] : [];
        Answer(() => callback(status.Value, data));
    }

    public void CommitUpdate(SavedGameMetadata game, SavedGameMetadataUpdate update, byte[] data, Action<SavedGameRequestStatus, SavedGameMetadata?> callback)
    {
        var status = Check(SavedGameOperation.Commit);
        if (status is null) return;
        if (status == SavedGameRequestStatus.Success && game.AccountId != games.GetUserId()) status = SavedGameRequestStatus.AuthenticationError;
        if (status != SavedGameRequestStatus.Success)
        {
            Answer(() => callback(status.Value, null));
            return;
        }
        if (!Slots.Commit(game.AccountId, game.Filename, game.Version, update, data, World.Current.WallClock.UtcNow, out var written))
        {
            Answer(() => callback(SavedGameRequestStatus.InternalError, null));
            return;
        }
        Committed(data, update);
        var after = game with { Description = written.Description, TotalTimePlayed = written.PlayedTime, LastModifiedUtc = written.ModifiedUtc, Version = written.Version, IsOpen = false };
        Answer(() => callback(SavedGameRequestStatus.Success, after));
    }

    /// <summary>The status the operation gets before it touches a slot; none when it never answers.</summary>
    private SavedGameRequestStatus? Check(SavedGameOperation operation)
    {
        var status = Outcome(operation);
        if (status == SavedGameRequestStatus.Success && !games.IsAuthenticated()) return SavedGameRequestStatus.AuthenticationError;
        return status;
    }

    /// <summary>The scripted or chosen status of this operation; none: it never answers.</summary>
    protected abstract SavedGameRequestStatus? Outcome(SavedGameOperation operation);

    protected virtual void Committed(byte[] data, SavedGameMetadataUpdate update) { }

    protected abstract void Answer(Action answer);
}
