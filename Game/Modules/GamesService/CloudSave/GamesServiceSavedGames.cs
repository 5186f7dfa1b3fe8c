using System.Collections;
using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;
using Sorvanta.Platform.SavedGames;

namespace Sorvanta;

/// <summary>
/// Writes and reads the one saved game that carries the player's progress. At most one write runs
/// and at most one waits; a newer request replaces the waiting one, and the newest is always tried
/// after the running write ends. Every open, read and write has a real-time limit: past it the
/// operation counts as failed with one warning, and a late answer is ignored.
/// </summary>
public sealed class GamesServiceSavedGames : Component
{
    public string fileName = "PlayerData";
    public IGamesServiceSavedGamesListner_Load? listner_Load;
    public int loadRequestCode;
    public GamesServiceSavedGames_PlayerData? dataToSave;
    public bool isSaving;
    public GamesServiceSavedGames_PlayerData? dataToSaveNext;
    public float timeLimit = ServiceWait.TimeLimit;

    public GamesServiceSignIn signIn = null!;
    public GamesServiceGameSpecificBase gameSpecific = null!;

    /// <summary>The owners of the record's blocks.</summary>
    public CloudBlocks blocks = new();

    /// <summary>The account the local progress is linked to; no write goes to another one.</summary>
    public Func<string> linkedId = () => "";

    private int saveAttempt;
    private int loadAttempt;

    private static ISavedGames? Client => GamesServiceDependency.Instance.SavedGame;

    /// <summary>The cloud save of the live records; silent while signed out.</summary>
    public void Save() => Save(blocks.Build());

    public void Save(GamesServiceSavedGames_PlayerData record)
    {
        if (!signIn.IsSignedIn()) return;
        // Until a sign-in flow linked this account, the local progress may be another account's.
        if (linkedId() != signIn.GetUserId()) return;
        if (isSaving)
        {
            dataToSaveNext = record;
            Log.Info("Save: Saving running...");
            return;
        }
        if (Client is not { } client) return;
        dataToSave = record;
        isSaving = true;
        int attempt = ++saveAttempt;
        StartRoutine(Limit(() => attempt == saveAttempt && isSaving, "write", () => OnSave(attempt)));
        client.OpenWithAutomaticConflictResolution(fileName, (status, game) =>
        {
            if (attempt != saveAttempt || !IsAlive) return;
            Log.Info($"OnOpenWithAutomaticConflictResolution_Save: {status} {game?.IsOpen ?? false}");
            if (status != SavedGameRequestStatus.Success || game is null || dataToSave is not { } data)
            {
                OnSave(attempt);
                return;
            }
            var played = gameSpecific.GetTotalPlaytime(data);
            if (game.TotalTimePlayed > played)
            {
                Log.Warning($"The cloud save is of a higher level ({game.TotalTimePlayed.TotalSeconds / 60:0}) than this device's ({played.TotalSeconds / 60:0}); it is kept and this write is skipped.");
                OnSave(attempt);
                return;
            }
            var local = TimeZoneInfo.ConvertTimeFromUtc(World.WallClock.UtcNow, World.TimeZone);
            var update = new SavedGameMetadataUpdate(played, "Saved game at " + local.ToString(CultureInfo.CurrentCulture));
            client.CommitUpdate(game, update, data.ToBytes(), (commit, after) =>
            {
                if (attempt != saveAttempt || !IsAlive) return;
                Log.Info($"OnCommitUpdate: {commit} {after?.IsOpen ?? false}");
                OnSave(attempt);
            });
        });
    }

    private void OnSave(int attempt)
    {
        if (attempt != saveAttempt || !isSaving) return;
        // A late answer of this write finds a newer attempt and is ignored.
        saveAttempt++;
        isSaving = false;
        dataToSave = null;
        if (dataToSaveNext is not { } next) return;
        Log.Info("Save: Saving queued data...");
        dataToSaveNext = null;
        Save(next);
    }

    /// <summary>
    /// Reads the cloud record. The listener hears once: a failure when signed out (at once), when the
    /// open or the read fails or the time limit passes; else success, with the record or none.
    /// </summary>
    public void Load(IGamesServiceSavedGamesListner_Load listner, int requestCode)
    {
        listner_Load = listner;
        loadRequestCode = requestCode;
        int attempt = ++loadAttempt;
        if (!signIn.IsSignedIn() || Client is not { } client)
        {
            OnLoad(attempt, false, null);
            return;
        }
        StartRoutine(Limit(() => attempt == loadAttempt, "read", () => OnLoad(attempt, false, null)));
        client.OpenWithAutomaticConflictResolution(fileName, (status, game) =>
        {
            if (attempt != loadAttempt || !IsAlive) return;
            Log.Info($"OnOpenWithAutomaticConflictResolution_Load: {status} {game?.IsOpen ?? false}");
            if (status != SavedGameRequestStatus.Success || game is null)
            {
                OnLoad(attempt, false, null);
                return;
            }
            client.ReadBinaryData(game, (read, bytes) =>
            {
                if (attempt != loadAttempt || !IsAlive) return;
                Log.Info($"OnReadBinaryData: {read}");
                if (read != SavedGameRequestStatus.Success) OnLoad(attempt, false, null);
                else OnLoad(attempt, true, blocks.Decode(bytes));
            });
        });
    }

    private void OnLoad(int attempt, bool isSuccess, GamesServiceSavedGames_PlayerData? data)
    {
        if (attempt != loadAttempt) return;
        loadAttempt++;
        Log.Info($"OnLoad: {(isSuccess ? "True" : "False")}");
        listner_Load?.OnGamesServiceSavedGames_Load(isSuccess, data, loadRequestCode);
    }

    private IEnumerator Limit(Func<bool> waiting, string what, Action timedOut)
    {
        yield return Wait.RealSeconds(timeLimit);
        if (!waiting()) yield break;
        Log.Warning($"The cloud save's {what} got no answer within {timeLimit} s; it counts as failed.");
        timedOut();
    }
}
