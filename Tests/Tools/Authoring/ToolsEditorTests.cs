/*
 * Covers the editor side of the tools: how asset paths become data names, how ToolsEditor loads,
 * tracks and saves objects, and what EditorUtility answers when no handlers are set. The editor
 * works on a temporary data copy, and its Failures and Written lists tell what each save did.
 */
using Sorvanta.Engine.Core;
using Sorvanta.Tools.Authoring;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Tools.Authoring;

public class ToolsEditorTests : IDisposable
{
    private const string Catalogue = "Creature/CreatureManagerData";
    private readonly DataCopy data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The Assets/ prefix is required; Game/ and Data/ after it are dropped, as is the extension. A
    /// path with "..", without the prefix or with nothing after it gives null.
    /// </summary>
    [Theory]
    [InlineData("Assets/Game/Helper/QuelmColor/QuelmSpriteAndEggColorMapping.asset", "Helper/QuelmColor/QuelmSpriteAndEggColorMapping")]
    [InlineData("Assets/Game/Data/Creature/CreatureManagerData.asset", "Creature/CreatureManagerData")]
    [InlineData("Assets/Level/LevelManagerData.json", "Level/LevelManagerData")]
    [InlineData("Assets/../secrets.asset", null)]
    [InlineData("Game/Data/Level/LevelManagerData.json", null)]
    [InlineData("Assets/", null)]
    public void Asset_paths_map_onto_the_data_folder_and_never_out_of_it(string path, string? name) =>
        Assert.Equal(name, AssetPaths.AssetName(path));

    [Fact]
    public void A_save_that_fails_the_games_checks_writes_nothing_and_says_why()
    {
        var editor = new ToolsEditor(data.Dir, new MemoryClipboard(), TextWriter.Null);
        var catalogue = editor.LoadAssetAtPath<CreatureManagerData>("Assets/Game/Data/Creature/CreatureManagerData.asset")!;
        catalogue.creatures[3].hp = 0;
        // The creature is marked and saved, not the catalogue that holds it; the editor has to
        // find the owning asset itself.
        editor.DirtyObject(catalogue.creatures[3]);
        editor.SaveObject(catalogue.creatures[3], out _);
        Assert.Equal(DataCopy.Committed(Catalogue), data.Text(Catalogue));
        Assert.Contains("creatures[3].hp", Assert.Single(editor.Failures));
        // A refused save keeps the object dirty, so the change still counts as unsaved.
        Assert.True(editor.IsDirty(catalogue.creatures[3]));

        catalogue.creatures[3].hp = 425;
        // Saving the catalogue also clears the mark on the creature inside it.
        editor.SaveObject(catalogue, out _);
        Assert.Contains("\"hp\": 425,", data.Text(Catalogue));
        Assert.False(editor.IsDirty(catalogue.creatures[3]));
        Assert.Equal([Catalogue], editor.Written);
        // The predicate accepts any path, so this passes only when no temporary file is left.
        Assert.DoesNotContain(Directory.GetFiles(data.Dir, "*.tmp", SearchOption.AllDirectories), _ => true);
    }

    [Fact]
    public void Sprites_load_as_the_games_drawn_sprites_by_name_and_unknown_objects_are_not_saved()
    {
        var editor = new ToolsEditor(data.Dir, new MemoryClipboard(), TextWriter.Null);
        Assert.Equal("Range7", editor.LoadAssetAtPath<Sorvanta.Engine.Rendering.Sprite>("Assets/Game/Sprites/Not/Creature/Range7.png")!.name);
        Assert.Null(editor.LoadAssetAtPath<Sorvanta.Engine.Rendering.Sprite>("Assets/Game/Sprites/Range7.asset"));
        editor.SaveObject(new CreatureData(), out _);
        // One failure for the sprite asked for as an .asset, one for the creature that belongs to
        // no loaded asset.
        Assert.Equal(2, editor.Failures.Count);
        Assert.Empty(editor.Written);
    }

    [Fact]
    public void In_the_game_loads_give_none_and_a_save_fails_saying_nothing_can_write()
    {
        using var tw = new TestWorld();
        Assert.Null(EditorUtility.Handlers);
        Assert.Null(EditorUtility.LoadAssetAtPath<CreatureManagerData>("Assets/Game/Data/Creature/CreatureManagerData.asset"));
        Assert.False(EditorUtility.SaveObject(new CreatureManagerData(), out var problem));
        Assert.Contains("not saved", problem);
        // The problem is both returned to the caller and logged, and the world's sink catches the
        // logged line.
        Assert.Contains(tw.Logs.Entries, e => e.Message == problem);
    }
}
