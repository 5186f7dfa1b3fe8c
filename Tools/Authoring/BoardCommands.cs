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
        new("fill-board", "fill-board --saves DIR --category Melee|Range [--shuffle] [--data DIR]",
            "Places the category's creatures, in catalogue order or shuffled, on the free player tiles of the board saved in DIR " +
            "(the game's data folder; not while the game runs on it); creatures without a free tile are skipped, purchase counts stay.",
            ["--saves", "--category"], ["--shuffle"], false, Fill),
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

    private static int Fill(AuthoringSession s, CommandOptions o)
    {
        var saves = o.Value("--saves");
        var name = o.Value("--category") ?? "";
        if (saves is null || !Directory.Exists(saves))
        {
            s.Messages.WriteLine("--saves DIR is needed: an existing data folder of the game (its --data-dir).");
            return 1;
        }
        if (!Enum.TryParse<CreatureCatagory>(name, ignoreCase: false, out var catagory) || catagory == CreatureCatagory.None || char.IsDigit(name[0]))
        {
            s.Messages.WriteLine($"--category must name a category such as Melee or Range (was '{name}').");
            return 1;
        }
        var catalogue = s.Editor.Load<CreatureManagerData>(CoreManagersScene.CatalogueName);
        var scene = s.Editor.Load<CreatureManagerSceneData>(CreatureManagerSceneData.AssetName);
        if (catalogue is null || scene is null) return 1;
        catalogue.Init();
        using var prefs = new SqlitePrefsStore(Path.Combine(saves, DataFolder.PrefsFileName));
        var text = prefs.GetString(scene.playerDataKey, "");
        CreatureManagerPlayerData? board;
        if (text.Length == 0) board = Json.DeepCopy(scene.defaultBoard);
        else if (!Json.TryDeserialize(text, out board, out var error))
        {
            s.Messages.WriteLine($"The saved board can not be read ({error}); nothing was changed.");
            return 1;
        }
        if (CreatureManager.FindBoardProblem(catalogue, board, PlayerTileCount) is { } problem)
        {
            s.Messages.WriteLine($"The saved board does not fit the game ({problem}); nothing was changed.");
            return 1;
        }
        var entries = catalogue.GetCreatures(catagory).ToList();
        if (o.Flag("--shuffle")) entries.Shuffle();
        var free = new Queue<int>(Enumerable.Range(0, PlayerTileCount).Where(t => board.GetCreature(t) is null));
        int placed = 0;
        foreach (var entry in entries)
        {
            if (free.Count == 0) break;
            board.AddCreature(entry.id, free.Dequeue());
            placed++;
        }
        prefs.SetString(scene.playerDataKey, Json.Serialize(board));
        prefs.Flush();
        s.Messages.WriteLine($"Placed {placed} {catagory} creatures; {entries.Count - placed} had no free tile.");
        return 0;
    }

    private static string FirstLine(string text) => text.Split('\n')[0].TrimEnd('\r', '.');
}
