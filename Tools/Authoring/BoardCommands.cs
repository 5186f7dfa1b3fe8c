using System.Text.Json;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.Serialization;

namespace Sorvanta.Tools.Authoring;

/// <summary>A saved board onto the clipboard, and a board from the clipboard as the board a new player starts with.</summary>
public static class BoardCommands
{
    public const int PlayerTileCount = LevelData.BoardWidth * (LevelData.BoardHeight / 2);

    public static IEnumerable<AuthoringCommand> All() =>
    [
        new("board-copy", "board-copy --saves DIR [--data DIR]",
            "Puts the board saved in the game's data folder DIR (its prefs.db) on the clipboard as JSON.",
            ["--saves"], [], true, Copy),
        new("board-paste", "board-paste [--data DIR]",
            "Makes the clipboard's board JSON the default board (Creature/CreatureManagerScene), after the checks the game runs on a saved board.",
            [], [], true, Paste),
    ];

    private static int Copy(AuthoringSession s, CommandOptions o)
    {
        var saves = o.Value("--saves");
        if (saves is null)
        {
            s.Messages.WriteLine("--saves DIR is needed: the game's data folder (--data-dir of the game) that holds prefs.db.");
            return 1;
        }
        var file = Path.Combine(saves, DataFolder.PrefsFileName);
        // Opening the store would create a missing file; look first.
        if (!File.Exists(file))
        {
            s.Messages.WriteLine($"There is no '{file}'.");
            return 1;
        }
        var scene = s.Editor.Load<CreatureManagerSceneData>(CreatureManagerSceneData.AssetName);
        if (scene is null) return 1;
        string text;
        using (var prefs = new SqlitePrefsStore(file)) text = prefs.GetString(scene.playerDataKey, "");
        if (text.Length == 0)
        {
            s.Messages.WriteLine($"'{file}' holds no saved board ('{scene.playerDataKey}').");
            return 1;
        }
        if (!Json.TryDeserialize<CreatureManagerPlayerData>(text, out var board, out var error))
        {
            s.Messages.WriteLine($"The saved board can not be read: {error}");
            return 1;
        }
        s.World.Clipboard.SetText(JsonSerializer.Serialize(board, DataGeneration.GameDataGenerator.FileOptions) + "\n");
        s.Messages.WriteLine($"Copied the saved board: {board.creatures.Count} creatures.");
        return 0;
    }

    private static int Paste(AuthoringSession s, CommandOptions o)
    {
        var text = s.World.Clipboard.GetText();
        CreatureManagerPlayerData board;
        try
        {
            board = Json.DeserializeAsset<CreatureManagerPlayerData>(text);
        }
        catch (JsonException e)
        {
            s.Messages.WriteLine($"The clipboard does not hold a board: {FirstLine(e.Message)}; nothing was changed.");
            return 1;
        }
        var catalogue = s.Editor.Load<CreatureManagerData>(CoreManagersScene.CatalogueName);
        var scene = s.Editor.Load<CreatureManagerSceneData>(CreatureManagerSceneData.AssetName);
        if (catalogue is null || scene is null) return 1;
        var problem = CreatureManager.FindBoardProblem(catalogue, board, PlayerTileCount)
            ?? board.creatureCreates.Where(r => r.count < 0).Select(r => $"the purchase count of {r.catagory} is below 0 ({r.count})").FirstOrDefault();
        if (problem is not null)
        {
            s.Messages.WriteLine($"The clipboard's board does not fit the game: {problem}; nothing was changed.");
            return 1;
        }
        scene.defaultBoard = board;
        s.Editor.Track(CreatureManagerSceneData.AssetName, scene, v => scene.ValidateAgainst(catalogue, v));
        s.Editor.SaveObject(scene);
        if (s.Editor.Failures.Count > 0) return 1;
        s.Messages.WriteLine($"Saved {CreatureManagerSceneData.AssetName}.json: the default board holds {board.creatures.Count} creatures.");
        return 0;
    }

    private static string FirstLine(string text) => text.Split('\n')[0].TrimEnd('\r', '.');
}
