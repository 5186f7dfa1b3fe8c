using System.Text.Json;
using Sorvanta.Engine;
using Sorvanta.Engine.Serialization;

namespace Sorvanta;

/// <summary>
/// The developer's board actions: the saved board onto the clipboard, and a board from the clipboard
/// as the one a player without a saved board starts with. The default board's asset is saved through
/// <see cref="EditorUtility"/>, so in the game the paste changes memory only.
/// </summary>
public sealed partial class CreatureManager
{
    /// <summary>The asset the default board is read from; the paste writes into it.</summary>
    public CreatureManagerSceneData? sceneData;

    /// <summary>The saved board record as JSON text, laid out as the data files are.</summary>
    public void CopyFromPlayerDataValue()
    {
        World.Clipboard.SetText(JsonSerializer.Serialize(playerData.value, Json.FileOptions) + "\n");
        Log.Info($"Copied the saved board: {playerData.value.creatures.Count} creatures.");
    }

    /// <summary>
    /// The clipboard's board becomes the default board after the checks a saved board gets;
    /// text that is not a board, or a board that does not fit this catalogue, changes nothing.
    /// </summary>
    public bool PasteToPlayerDataDefault()
    {
        CreatureManagerPlayerData board;
        try
        {
            board = Json.DeserializeAsset<CreatureManagerPlayerData>(World.Clipboard.GetText());
        }
        catch (JsonException e)
        {
            Log.Error($"The clipboard does not hold a board: {e.Message.Split('\n')[0].TrimEnd('\r', '.')}; nothing was changed.");
            return false;
        }
        var problem = FindBoardProblem(data, board, LevelData.PlayerTileCount)
            ?? board.creatureCreates.Where(r => r.count < 0).Select(r => $"the purchase count of {r.catagory} is below 0 ({r.count})").FirstOrDefault();
        if (problem is not null)
        {
            Log.Error($"The clipboard's board does not fit the game: {problem}; nothing was changed.");
            return false;
        }
        playerData.defaultValue = board;
        if (sceneData is not null)
        {
            sceneData.defaultBoard = board;
            EditorUtility.SaveObject(sceneData);
        }
        Log.Info($"The default board holds {board.creatures.Count} creatures.");
        return true;
    }
}
