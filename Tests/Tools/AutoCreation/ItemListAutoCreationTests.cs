/*
 * Tests the generator that turns the item list templates into a named set of C# files. Tool loads
 * the real templates from the source tree but points the output at a temporary project folder, and
 * Written lists what arrived there. Tests change the tool's public fields before calling Create.
 * The refusal tests check that the folder stays empty, which holds only if the whole set is
 * validated before the first file is written.
 */
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;
using Sorvanta.Tools.AutoCreation;
using Xunit;

namespace Sorvanta.Tests.Tools.AutoCreation;

public class ItemListAutoCreationTests : IDisposable
{
    private static readonly string Templates = Path.Combine(SourceTree.Root, ItemListCommand.TemplatesFolder);
    private readonly TempFolder root = new();

    public void Dispose() => root.Dispose();

    private ItemListAutoCreation Tool(params (string find, string replace)[] pairs)
    {
        // A new tool is loaded on each call, so a test may remove mappings or clear templates
        // without touching another's.
        var tool = ItemListCommand.From(Templates);
        tool.projectFolder = root.Path;
        tool.outputPath = "Game/Modules/Store";
        tool.listFindAndReplace = pairs.Select(p => new ItemListFindAndReplace { find = p.find, replace = p.replace }).ToList();
        return tool;
    }

    /// <summary>
    /// Directory.GetFiles promises no order, so the names are sorted to compare with a fixed list.
    /// Folders are dropped; tests that care about them read the file by its full path.
    /// </summary>
    private string[] Written() =>
        Directory.GetFiles(root.Path, "*", SearchOption.AllDirectories).Select(f => Path.GetFileName(f)).Order().ToArray();

    [Fact]
    public void Replacements_chain_in_order_and_the_suffix_after_the_underscore_is_dropped()
    {
        // Each pair works on the result of the one before: TemplateItemView becomes ShopItemView,
        // then StoreItemView. In the other order Shop would remain.
        var tool = Tool(("Template", "Shop"), ("Shop", "Store"));
        Assert.Equal("StoreItemView", tool.FindAndReplace("TemplateItemView"));
        tool.Create();
        Assert.Equal(["StoreItemController.cs", "StoreItemData.cs", "StoreItemDataList.cs", "StoreItemList.cs", "StoreItemView.cs"], Written());
        var view = File.ReadAllText(root.Combine("Game", "Modules", "Store", "StoreItemView.cs"));
        Assert.Contains("public sealed class StoreItemView : Component, IItemView", view);
        Assert.DoesNotContain("Template", view);
        Assert.DoesNotContain("Shop", view);
    }

    [Fact]
    public void The_templates_are_the_compiled_template_list_renamed()
    {
        Tool(("Template", "Store")).Create();
        foreach (var name in new[] { "ItemList", "ItemController", "ItemView", "ItemData", "ItemDataList" })
        {
            // Ties the text templates to the compiled Template classes: both get the same renaming
            // and must match exactly, so an edit to one has to be made in the other too.
            var compiled = File.ReadAllText(Path.Combine(SourceTree.Root, "Game", "Modules", "ItemList", "Template", $"Template{name}.cs"));
            Assert.Equal(compiled.Replace("Template", "Store"), File.ReadAllText(root.Combine("Game", "Modules", "Store", $"Store{name}.cs")));
        }
    }

    [Fact]
    public void Without_the_data_container_its_file_is_not_written_and_a_second_run_overwrites()
    {
        var tool = Tool(("Template", "Store"));
        tool.createDataContainerScript = false;
        // The data type selects which template becomes StoreItemData.cs; the file name stays the
        // same, which is why the second run replaces it.
        tool.dataType = ItemListDataType.SceneComponentClass;
        tool.Create();
        Assert.DoesNotContain("StoreItemDataList.cs", Written());
        var path = root.Combine("Game", "Modules", "Store", "StoreItemData.cs");
        Assert.Contains("Component, IItemData", File.ReadAllText(path));

        File.WriteAllText(path, "edited");
        tool.dataType = ItemListDataType.SerializableClass;
        // Five files less the data container, which is still switched off from the first run.
        Assert.Equal(4, tool.Create().Count);
        Assert.Contains("public sealed class StoreItemData : IItemData", File.ReadAllText(path));
    }

    /// <summary>
    /// Each row holds the text to find, its replacement, the output folder and part of the expected
    /// message. The name rules apply to the finished name: "3" fails as 3ItemList, and replacing
    /// all of TemplateItemList with "class" leaves a keyword. In the last row TemplateItemData
    /// turns into TemplateItemList, a name the list template already has.
    /// </summary>
    public static TheoryData<string, string, string, string> Refusals => new()
    {
        { "Template", "Sto/re", "Game/Modules/Store", "letters, digits and '_' only" },
        { "Template", "3", "Game/Modules/Store", "'3ItemList' is not a C# type name" },
        { "TemplateItemList", "class", "Game/Modules/Store", "'class' is not a C# type name" },
        { "Template", "Store", "Game/../Tools", "must be a folder under Game/" },
        { "Template", "Store", "Engine/Store", "not under Game/" },
        { "Template", "Store", "/tmp/Store", "must be a folder under Game/" },
        { "ItemData", "ItemList", "Game/Modules/Store", "Several templates would be written to 'TemplateItemList.cs'" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_bad_name_or_folder_refuses_the_whole_set(string find, string replace, string output, string reason)
    {
        var tool = Tool((find, replace));
        tool.outputPath = output;
        var e = Assert.Throws<ItemListRefusedException>(() => tool.Create());
        Assert.Contains(reason, e.Message);
        Assert.Empty(Written());
    }

    [Fact]
    public void A_missing_template_refuses_before_any_file_is_written()
    {
        var tool = Tool(("Template", "Store"));
        // Without its mapping the data asset type has no template, so choosing it must be refused.
        tool.listDataTypeScriptMapping.RemoveAll(m => m.dataType == ItemListDataType.DataAssetClass);
        tool.dataType = ItemListDataType.DataAssetClass;
        Assert.Throws<ItemListRefusedException>(() => tool.Create());
        // Back to a type that still has its template, so that the next refusal can come only from
        // the missing data container.
        tool.dataType = ItemListDataType.SerializableClass;
        tool.textAssetDataContainerScript = null;
        Assert.Contains("data container template is missing", Assert.Throws<ItemListRefusedException>(() => tool.Create()).Message);
        Assert.Empty(Written());

        var (output, messages) = (new StringWriter(), new StringWriter());
        // Called directly rather than through DataCopy.Run, which would add a --data option; this
        // command is given its project and template folders instead. The "none" folder is never
        // created, so no template can be read.
        int exit = Sorvanta.Tools.Authoring.AuthoringCommands.Run(
            ["generate-item-list", "--root", root.Path, "--templates", root.Combine("none"), "--output", "Game/X", "--replace", "Template=X"],
            new StringReader(""), output, messages);
        Assert.Equal(1, exit);
        Assert.Contains("TemplateItemView.txt", messages.ToString());
        Assert.Empty(Written());
    }
}
