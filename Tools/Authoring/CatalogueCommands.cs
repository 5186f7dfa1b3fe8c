/*
 * Runs the bulk edits of the creature catalogue, plus two helpers that leave it alone: copying a
 * text column on the clipboard and sampling picture colours. The edits go through OnCatalogue,
 * which loads the catalogue and scene, registers the cross-asset check and then runs the edit. Ids
 * and WithColumn turn options into values before anything is loaded, while Entries needs the
 * loaded catalogue to resolve ids. A null or false from a step ends the command with exit code 1.
 */
namespace Sorvanta.Tools.Authoring;

/// <summary>The catalogue actions, each on the catalogue file of the data folder.</summary>
public static class CatalogueCommands
{
    /// <summary>
    /// The position in this array is the column number that the command lambdas switch on, so
    /// reordering it would send texts to the wrong field.
    /// </summary>
    private static readonly string[] Columns = ["title", "known-as", "description"];

    /// <summary>
    /// The lambda of set-creature-no returns true whatever happens, so a refused save there is
    /// noticed only through the editor's Failures list.
    /// </summary>
    public static IEnumerable<AuthoringCommand> All() =>
    [
        new("set-creature-no", "set-creature-no [--data DIR]",
            "Numbers the catalogue: melee creatures power − 1, the others power + 1 (1, 2, 3, … interleaved by level).",
            [], [], false, (s, _) => OnCatalogue(s, c => { c.SetCreatureNo(); return true; })),
        new("copy-creature-texts", "copy-creature-texts --column title|known-as|description",
            "Reads title, known-as, description triples from the clipboard and puts back the one column, one per line.",
            ["--column"], [], true, (s, o) => WithColumn(s, o, column =>
            {
                // Only the clipboard changes: the catalogue is not needed.
                var c = new CreatureManagerData();
                // WithColumn lets through only 0, 1 and 2, so the last branch can only mean the
                // description.
                if (column == 0) c.CopyCreatureTitleFromClipboard();
                else if (column == 1) c.CopyCreatureKnownAsFromClipboard();
                else c.CopyCreatureDisFromClipboard();
                return 0;
            })),
        new("paste-creature-texts", "paste-creature-texts --column title|known-as|description [--data DIR]",
            "Sets that text of every catalogue entry from the clipboard, one line per entry in catalogue order; a clipboard of another length changes nothing.",
            ["--column"], [], true, (s, o) => WithColumn(s, o, column => OnCatalogue(s, c => column switch
            {
                0 => c.PasteCreatureTitleFromClipboard(),
                1 => c.PasteCreatureKnownAsFromClipboard(),
                _ => c.PasteCreatureDisFromClipboard(),
            }))),
        new("set-creature-sprites", "set-creature-sprites [--data DIR]",
            "Gives entry n its creature sprite: Melee1–15 twice for the first 30, then Range1–15 twice.",
            [], [], false, (s, _) => OnCatalogue(s, c => c.SetCreatureSprite2())),
        new("set-creature-egg-colors", "set-creature-egg-colors [--data DIR]",
            "Sets every entry's egg colour from the sprite-to-egg-colour mapping (Helper/QuelmColor/QuelmSpriteAndEggColorMapping).",
            [], [], false, (s, _) => OnCatalogue(s, c => c.SetCreatureEggColor())),
        new("copy-creature-egg-colors", "copy-creature-egg-colors [--data DIR]",
            "Entries 16–30 take the egg colours of entries 1–15, entries 46–60 those of 31–45 (the second creature of each sprite).",
            [], [], false, (s, _) => OnCatalogue(s, c => c.SetCreatureEggColor2())),
        new("copy-model-visuals", "copy-model-visuals --from IDS --to IDS [--data DIR]",
            "Entry i of --to takes the model look of entry i of --from (ids such as 1-30 or 101,102); lists of unequal length change nothing.",
            ["--from", "--to"], [], false, CopyModelVisuals),
        new("assign-model-visuals", "assign-model-visuals --visuals LOOKS --to IDS [--data DIR]",
            "Entry i of --to takes look i of --visuals (Mouse, Sea, Tiger, comma separated).",
            ["--visuals", "--to"], [], false, AssignModelVisuals),
        new("sample-colors", "sample-colors --texture FILE.png [--texture …]",
            "Prints each picture's mean colour (red, green, blue and alpha over all its pixels) as a JSON list, in the order given, " +
            "ready for the egg-colour mapping's listEggColor.",
            ["--texture"], [], false, SampleColors),
    ];

    /// <summary>Loads the catalogue, runs <paramref name="action"/> and reports what was written.</summary>
    public static int OnCatalogue(AuthoringSession s, Func<CreatureManagerData, bool> action)
    {
        var catalogue = s.Editor.Load<CreatureManagerData>(CoreManagersScene.CatalogueName);
        if (catalogue is null) return 1;
        catalogue.Init();
        var scene = s.Editor.Load<CreatureManagerSceneData>(CreatureManagerSceneData.AssetName);
        if (scene is null) return 1;
        // Replaces the plain entry that Load made with one that also checks the scene against the
        // edited catalogue. It has to be in place before the action runs, since the action may
        // save.
        s.Editor.Track(CoreManagersScene.CatalogueName, catalogue, v => scene.ValidateAgainst(catalogue, v));
        // Nothing is saved by this method itself: the action must do that through the editor
        // hooks. Failures is tested as well because a refused save is recorded there even when the
        // action returns true.
        if (!action(catalogue) || s.Editor.Failures.Count > 0) return 1;
        s.Messages.WriteLine($"Saved {CoreManagersScene.CatalogueName}.json ({catalogue.creatures.Count} creatures).");
        return 0;
    }

    private static int WithColumn(AuthoringSession s, CommandOptions o, Func<int, int> run)
    {
        // A missing option becomes "", which is no column, so it gets the same −1 and message as
        // an unknown name. The match is exact: "Title" is refused.
        int column = Array.IndexOf(Columns, o.Value("--column") ?? "");
        if (column < 0)
        {
            s.Messages.WriteLine($"--column must be one of {string.Join(", ", Columns)}.");
            return 1;
        }
        return run(column);
    }

    private static int CopyModelVisuals(AuthoringSession s, CommandOptions o)
    {
        // Both options are parsed before either result is tested, so one run reports the mistakes
        // in both.
        var from = Ids(s, o, "--from");
        var to = Ids(s, o, "--to");
        if (from is null || to is null) return 1;
        return OnCatalogue(s, c =>
        {
            // Entries can give null despite the "!"; the next line tests for that before the tool
            // runs. Building both lists first reports the unknown ids of both.
            var tool = new CreatureDataModelVisual { from = Entries(s, c, from)!, to = Entries(s, c, to)! };
            return tool.from is not null && tool.to is not null && tool.SetModelVisual();
        });
    }

    private static int AssignModelVisuals(AuthoringSession s, CommandOptions o)
    {
        var to = Ids(s, o, "--to");
        var visuals = new List<CreatureVisualType>();
        foreach (var piece in (o.Value("--visuals") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // TryParse alone also accepts numbers: IsDefined drops those that match no look, and
            // the digit test drops those that do, so a look must be given by name. Empty pieces
            // are removed by the split, so piece[0] exists.
            if (!Enum.TryParse<CreatureVisualType>(piece, ignoreCase: false, out var look) || !Enum.IsDefined(look) || char.IsDigit(piece[0]))
            {
                s.Messages.WriteLine($"'{piece}' is not a model look; the looks are {string.Join(", ", Enum.GetNames<CreatureVisualType>())}.");
                return 1;
            }
            visuals.Add(look);
        }
        // Reported apart from the return below, so that it appears together with any complaint
        // about --to.
        if (visuals.Count == 0) s.Messages.WriteLine("--visuals names no looks.");
        if (to is null || visuals.Count == 0) return 1;
        return OnCatalogue(s, c =>
        {
            // One unknown id gives null for the whole list, so no entry is changed when any is
            // missing.
            var data = Entries(s, c, to);
            return data is not null && new QuelmSequenceAssigner { visuals = visuals, data = data }.Execute();
        });
    }

    private static int SampleColors(AuthoringSession s, CommandOptions o)
    {
        var tool = new QuelmColorHelper();
        foreach (var file in o.All("--texture"))
        {
            // A cut-off file surfaces in the decoder as an argument or index exception, which is
            // why those are caught beside the file errors. One bad picture ends the command before
            // any colour is printed.
            try
            {
                tool.textures.Add(PngImage.Load(file));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException or IndexOutOfRangeException)
            {
                s.Messages.WriteLine($"'{file}' is not a readable PNG picture (8-bit RGB or RGBA): {e.Message}");
                return 1;
            }
        }
        if (tool.textures.Count == 0)
        {
            s.Messages.WriteLine("--texture FILE.png is needed.");
            return 1;
        }
        tool.Execute();
        // The list goes to Output and refusals go to Messages, so the JSON can be redirected
        // without the complaints mixed in.
        s.Output.WriteLine(System.Text.Json.JsonSerializer.Serialize(tool.colors, DataGeneration.GameDataGenerator.FileOptions));
        return 0;
    }

    /// <summary>
    /// Null means that the reason has already been written, so callers only have to stop.
    /// </summary>
    private static List<CreatureId>? Ids(AuthoringSession s, CommandOptions o, string option)
    {
        var text = o.Value(option);
        if (text is null)
        {
            s.Messages.WriteLine($"{option} is needed.");
            return null;
        }
        var ids = CommandOptions.ParseIds(text, out var error);
        if (ids is null) s.Messages.WriteLine($"{option}: {error}");
        return ids;
    }

    private static List<CreatureData>? Entries(AuthoringSession s, CreatureManagerData c, List<CreatureId> ids)
    {
        // Every id is looked up before any entry is handed out, so a single message names all the
        // missing ones.
        var missing = ids.Where(id => c.GetCreatureData(id) is null).ToList();
        // Order and repeats of the ids are kept, because callers pair lists by position: 3, 1, 3
        // gives the entries 3, 1, 3.
        if (missing.Count == 0) return ids.ConvertAll(id => c.GetCreatureData(id)!);
        s.Messages.WriteLine($"The catalogue has no creature {string.Join(", ", missing.Select(id => (int)id))}; nothing was changed.");
        return null;
    }
}
