namespace Sorvanta.Platform.SavedGames;

/// <summary>
/// The games service's saved-game client: named saved games of the signed-in account. Every answer
/// comes on the main thread, at the earliest in the next frame.
/// </summary>
public interface ISavedGames
{
    /// <summary>
    /// Opens a saved game by name (made empty when new). Copies that conflict are resolved first: the
    /// one with the longest played time is kept.
    /// </summary>
    void OpenWithAutomaticConflictResolution(string filename, Action<SavedGameRequestStatus, SavedGameMetadata?> callback);

    /// <summary>The opened game's bytes (none for a game never written).</summary>
    void ReadBinaryData(SavedGameMetadata game, Action<SavedGameRequestStatus, byte[]> callback);

    /// <summary>Writes the bytes to the opened game with new metadata.</summary>
    void CommitUpdate(SavedGameMetadata game, SavedGameMetadataUpdate update, byte[] data, Action<SavedGameRequestStatus, SavedGameMetadata?> callback);
}
