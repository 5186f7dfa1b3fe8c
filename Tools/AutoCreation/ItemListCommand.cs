using Sorvanta.Tools.Authoring;

namespace Sorvanta.Tools.AutoCreation;

/// <summary>generate-item-list: the repository's templates, the replacements and the folder from the command line.</summary>
public static class ItemListCommand
{
    public const string TemplatesFolder = "Tools/AutoCreation/Templates";

    public static readonly AuthoringCommand Command = new(
        "generate-item-list",
        "generate-item-list --output FOLDER --replace FIND=REPLACE [--replace …] [--data-type SerializableClass|DataAssetClass|SceneComponentClass] [--no-data-container] [--root DIR] [--templates DIR]",
        "Writes the data, view, controller and list classes of a new item list (and its data container unless --no-data-container) " +
        "into FOLDER under Game/, from the templates (default Tools/AutoCreation/Templates) with the replacements applied in order; " +
        "existing files are overwritten. Refuses, writing nothing, when a template is missing or a name is not a C# identifier.",
        ["--output", "--replace", "--data-type", "--root", "--templates"], ["--no-data-container"], false,
        (_, _) => 1, UsesData: false);

    public static int Run(CommandOptions o, TextWriter output, TextWriter messages)
    {
        var root = o.Value("--root") ?? ".";
        var templates = o.Value("--templates") ?? Path.Combine(root, TemplatesFolder);
        var expected = new[] { "TemplateItemList", "TemplateItemController", "TemplateItemView", "TemplateItemDataList" }
            .Concat(Enum.GetNames<ItemListDataType>().Select(t => "TemplateItemData_" + t));
        var missing = expected.Where(n => !File.Exists(Path.Combine(templates, n + ".txt"))).ToList();
        if (missing.Count > 0)
        {
            messages.WriteLine($"No files were written: the templates folder '{templates}' lacks {string.Join(", ", missing.Select(n => n + ".txt"))}.");
            return 1;
        }
        var tool = From(templates);
        tool.projectFolder = root;
        tool.outputPath = o.Value("--output") ?? "";
        tool.createDataContainerScript = !o.Flag("--no-data-container");
        var type = o.Value("--data-type") ?? nameof(ItemListDataType.SerializableClass);
        if (!Enum.TryParse(type, ignoreCase: false, out tool.dataType) || !Enum.IsDefined(tool.dataType) || char.IsDigit(type[0]))
        {
            messages.WriteLine($"--data-type must be one of {string.Join(", ", Enum.GetNames<ItemListDataType>())} (was '{type}').");
            return 1;
        }
        foreach (var pair in o.All("--replace"))
        {
            int eq = pair.IndexOf('=');
            if (eq <= 0)
            {
                messages.WriteLine($"--replace takes FIND=REPLACE (was '{pair}').");
                return 1;
            }
            tool.listFindAndReplace.Add(new ItemListFindAndReplace { find = pair[..eq], replace = pair[(eq + 1)..] });
        }
        try
        {
            foreach (var file in tool.Create()) output.WriteLine("Wrote " + Path.GetRelativePath(Path.GetFullPath(root), file).Replace('\\', '/'));
            return 0;
        }
        catch (ItemListRefusedException e)
        {
            messages.WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>The generator set up with the templates of <paramref name="folder"/>: list, controller and view always, one record template per kind, the data container.</summary>
    public static ItemListAutoCreation From(string folder) => new()
    {
        textAssetInitialScripts =
        [
            TextAsset.Load(folder, "TemplateItemList"),
            TextAsset.Load(folder, "TemplateItemController"),
            TextAsset.Load(folder, "TemplateItemView"),
        ],
        listDataTypeScriptMapping = Enum.GetValues<ItemListDataType>()
            .Select(t => new ItemListDataTypeScriptMapping { dataType = t, textAssetDataScript = TextAsset.Load(folder, "TemplateItemData_" + t) })
            .ToList(),
        textAssetDataContainerScript = TextAsset.Load(folder, "TemplateItemDataList"),
    };
}
