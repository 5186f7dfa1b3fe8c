/*
 * Moves a player's board between the game's prefs store, the clipboard and the default board
 * asset. Copy goes from store to clipboard and Paste from clipboard to asset; both work through a
 * CreatureManager built by Manager, so the game's own code reads and writes the clipboard text.
 * Fill edits the board record directly through SavedBoard and puts it back in the store. The
 * handlers return 0 on success and 1 after a refusal, whose reason is on the session's messages.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.Serialization;

namespace Sorvanta.Tools.Authoring;

/// <summary>A saved board onto the clipboard, and a board from the clipboard as the board a new player starts with.</summary>
public static class BoardCommands
{
    /// <summary>
    /// The two lists name the options that take a value and the plain switches. The bool after them
    /// is true for the commands that use the clipboard, and false for fill-board.
    /// </summary>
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
        // The store is keyed by the scene asset's playerDataKey, so the scene has to be loaded
        // before the board can be looked up.
        var scene = s.Editor.Load<CreatureManagerSceneData>(CreatureManagerSceneData.AssetName);
        if (scene is null) return 1;
        string text;
        // The "" default makes a missing key and an empty stored text the same case, refused just
        // below. The store is closed again before the board is parsed.
        using (var prefs = new SqlitePrefsStore(file)) text = prefs.GetString(scene.playerDataKey, "");
        if (text.Length == 0)
        {
            s.Messages.WriteLine($"'{file}' holds no saved board ('{scene.playerDataKey}').");
            return 1;
        }
        // Parsing first means that unreadable text stops here and the clipboard keeps what it had.
        if (!Json.TryDeserialize<CreatureManagerPlayerData>(text, out var board, out var error))
        {
            s.Messages.WriteLine($"The saved board can not be read: {error}");
            return 1;
        }
        // No catalogue is loaded for a copy: the manager gets an empty one, and the board is not
        // compared with the creatures that exist.
        var manager = Manager(new CreatureManagerData(), scene);
        manager.playerData.value = board;
        manager.CopyFromPlayerDataValue();
        return 0;
    }

    private static int Paste(AuthoringSession s, CommandOptions o)
    {
        var catalogue = s.Editor.Load<CreatureManagerData>(CoreManagersScene.CatalogueName);
        var scene = s.Editor.Load<CreatureManagerSceneData>(CreatureManagerSceneData.AssetName);
        if (catalogue is null || scene is null) return 1;
        // Load has already tracked the scene without extra checks; this replaces that entry with
        // one that also compares the scene with the catalogue. It must come before the paste, so
        // that a save made during the paste runs the check.
        s.Editor.Track(CreatureManagerSceneData.AssetName, scene, v => scene.ValidateAgainst(catalogue, v));
        // A refused save is recorded in Failures, so both the paste's own result and that list
        // must be good before success is reported.
        if (!Manager(catalogue, scene).PasteToPlayerDataDefault() || s.Editor.Failures.Count > 0) return 1;
        s.Messages.WriteLine($"Saved {CreatureManagerSceneData.AssetName}.json: the default board holds {scene.defaultBoard.creatures.Count} creatures.");
        return 0;
    }

    /// <summary>The game's creature manager over the data folder's catalogue and default board, as the game builds it.</summary>
    private static CreatureManager Manager(CreatureManagerData catalogue, CreatureManagerSceneData scene) =>
        new GameObject("CreatureManager").AddComponent<CreatureManager>(m =>
        {
            m.data = catalogue;
            m.sceneData = scene;
            m.playerData = new PlayerData<CreatureManagerPlayerData>(scene.playerDataKey, scene.defaultBoard);
        });

    private static int Fill(AuthoringSession s, CommandOptions o)
    {
        var saves = o.Value("--saves");
        var name = o.Value("--category") ?? "";
        if (saves is null || !Directory.Exists(saves))
        {
            s.Messages.WriteLine("--saves DIR is needed: an existing data folder of the game (its --data-dir).");
            return 1;
        }
        // TryParse also accepts numeric text such as "1", which the digit test turns away. An
        // empty name already fails TryParse, so name[0] is reached only when there is a first
        // character.
        if (!Enum.TryParse<CreatureCatagory>(name, ignoreCase: false, out var catagory) || catagory == CreatureCatagory.None || char.IsDigit(name[0]))
        {
            s.Messages.WriteLine($"--category must name a category such as Melee or Range (was '{name}').");
            return 1;
        }
        var catalogue = s.Editor.Load<CreatureManagerData>(CoreManagersScene.CatalogueName);
        var scene = s.Editor.Load<CreatureManagerSceneData>(CreatureManagerSceneData.AssetName);
        if (catalogue is null || scene is null) return 1;
        catalogue.Init();
        // Opened only once the arguments and assets are good, because opening creates a missing
        // file. A folder without one therefore takes the empty-text path and starts from the
        // default board.
        using var prefs = new SqlitePrefsStore(Path.Combine(saves, DataFolder.PrefsFileName));
        var text = prefs.GetString(scene.playerDataKey, "");
        CreatureManagerPlayerData? board;
        // A deep copy, because the fill adds creatures to the board and the loaded scene's default
        // must not change with it.
        if (text.Length == 0) board = Json.DeepCopy(scene.defaultBoard);
        else if (!Json.TryDeserialize(text, out board, out var error))
        {
            s.Messages.WriteLine($"The saved board can not be read ({error}); nothing was changed.");
            return 1;
        }
        // The whole board is checked before any creature is added, so a board that does not fit is
        // left in the store as it was.
        if (CreatureManager.FindBoardProblem(catalogue, board, LevelData.PlayerTileCount) is { } problem)
        {
            s.Messages.WriteLine($"The saved board does not fit the game ({problem}); nothing was changed.");
            return 1;
        }
        new CreatureAdder { catagory = catagory, shuffle = o.Flag("--shuffle") }.Execute(catalogue, new SavedBoard(board));
        // Up to here the additions exist only in memory; this puts the full board back under the
        // key it was read from.
        prefs.SetString(scene.playerDataKey, Json.Serialize(board));
        prefs.Flush();
        return 0;
    }

    /// <summary>A saved board record: creatures go on its free player tiles in tile order.</summary>
    private sealed class SavedBoard(CreatureManagerPlayerData board) : CreatureAdder.IBoard
    {
        /// <summary>
        /// Worked out once, when the wrapper is made, in ascending order: with five tiles and
        /// creatures on 0 and 2 the queue holds 1, 3, 4. Later changes to the board made elsewhere
        /// would not be noticed.
        /// </summary>
        private readonly Queue<int> free = new(Enumerable.Range(0, LevelData.PlayerTileCount).Where(t => board.GetCreature(t) is null));

        /// <summary>
        /// Taking the tile off the queue keeps two creatures from getting the same one. False means
        /// that the board is full and this creature was not placed.
        /// </summary>
        public bool TryCreate(CreatureData data)
        {
            if (free.Count == 0) return false;
            board.AddCreature(data.id, free.Dequeue());
            return true;
        }
    }
}
