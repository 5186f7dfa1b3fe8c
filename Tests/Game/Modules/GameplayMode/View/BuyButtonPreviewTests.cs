/*
 * Checks the model shown inside each buy button: it must match the creature on offer, be reused
 * where the visual type allows it, and stay apart from the board. The tests go through creatureUI,
 * whose visual is the offered model and whose transformVisualParent holds the built models as
 * children and carries the ModelPreview. Models are compared through Look, which describes the
 * renderers as text, and through Drawn, which asks the preview what it would render. The offer is
 * changed by UpdateCreature, by a new level followed by merge activation, or by data saved before
 * the game starts.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.Physics;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Serialization;
using Sorvanta.Engine.UI;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.GameplayMode.View;

public class BuyButtonPreviewTests
{
    private static ModelPreview PreviewOf(CreateCreatureButton button) =>
        button.creatureUI.transformVisualParent.GameObject.GetComponent<ModelPreview>()!;

    /// <summary>Every renderer of a model with its mesh, colour and whether the model shows it: what the model looks like, pose aside.</summary>
    private static List<string> Look(CreatureVisual model) => model.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
        .Select(r => $"{r.GameObject.Name} {r.Mesh} {r.Material.Color} {(ShownWithin(r.Transform, model.Transform) ? "shown" : "hidden")}")
        .ToList();

    /// <summary>
    /// Walks up from the part and stops before the model itself, so a model that is switched off as
    /// a whole still counts its parts as shown. A part under an inactive crown counts as hidden.
    /// The part must be the model or lie below it, or the walk runs past the root and fails.
    /// </summary>
    private static bool ShownWithin(Transform part, Transform model)
    {
        for (var t = part; t != model; t = t.Parent!)
        {
            if (!t.GameObject.ActiveSelf) return false;
        }
        return true;
    }

    /// <summary>
    /// CollectRenderers adds to the list it is given, so each call passes a new one.
    /// </summary>
    private static List<MeshRenderer> Drawn(ModelPreview preview)
    {
        var list = new List<MeshRenderer>();
        preview.CollectRenderers(list);
        return list;
    }

    [Theory]
    [InlineData(CreatureId.Melee1)]
    [InlineData(CreatureId.Melee2)]
    [InlineData(CreatureId.Melee3)]
    [InlineData(CreatureId.Melee10)]
    [InlineData(CreatureId.Melee20)]
    [InlineData(CreatureId.Range1)]
    [InlineData(CreatureId.Range12)]
    [InlineData(CreatureId.Range25)]
    public void The_preview_wears_the_same_model_and_level_dress_as_the_creature_on_the_board(CreatureId id)
    {
        using var w = new MergeWorld();
        var data = w.Creatures.data.GetCreatureData(id)!;
        var button = w.Button(data.catagory);
        var onBoard = w.Put(id, 0);

        // Sets the offer directly, so high levels and the Range category can be checked although a
        // new game does not offer them yet.
        button.UpdateCreature(id);

        var model = button.creatureUI.visual!;
        Assert.Same(data, button.creatureUI.data);
        Assert.Equal(data.visualType, model.pose!.visualType);
        Assert.Equal(onBoard.visual!.pose!.visualType, model.pose.visualType);
        Assert.Equal(Look(onBoard.visual), Look(model));
        Assert.Equal(data.material, model.listRenderer[1].Material.Color);
        // Levels below 10 have neither ornament, 10 to 19 wear the crown alone, and 20 and up wear
        // the crown with its gem. Wings follow the category, not the level.
        Assert.Equal(data.level >= 10, model.pose.crown!.ActiveSelf);
        Assert.Equal(data.level >= 20, model.pose.crownGem!.ActiveSelf);
        Assert.Equal(data.catagory == CreatureCatagory.Range, model.pose.wingL!.GameObject.ActiveSelf);
        // It idles like a creature on the board.
        Assert.NotNull(model.anim!.Controller);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void Each_visual_type_is_built_once_and_re_dressed_while_only_the_offered_one_shows()
    {
        using var w = new MergeWorld();
        var button = w.Button(CreatureCatagory.Melee);
        var ui = button.creatureUI;
        var first = ui.visual!;
        // Four creatures but three visual types, as the first and the fourth share one. The
        // asserts below guard this, because the reuse check depends on it.
        var types = new[] { CreatureId.Melee1, CreatureId.Melee2, CreatureId.Melee3, CreatureId.Melee4 }
            .Select(id => w.Creatures.data.GetCreatureData(id)!.visualType).ToList();
        Assert.Equal(types[0], types[3]);
        Assert.Equal(3, types.Distinct().Count());

        // The button starts on Melee1, so the last step returns to the first visual type after two
        // others.
        foreach (var id in new[] { CreatureId.Melee2, CreatureId.Melee3, CreatureId.Melee4 }) button.UpdateCreature(id);
        w.Tw.Step();

        // The same instance is back, now in the colour of Melee4, so it was dressed again and not
        // rebuilt.
        Assert.Same(first, ui.visual);
        Assert.Equal(w.Creatures.data.GetCreatureData(CreatureId.Melee4)!.material, first.listRenderer[1].Material.Color);
        // Children counts hidden models too: three stay under the parent, not four, and just one
        // of them is active.
        Assert.Equal(3, ui.transformVisualParent.Children.Count(c => c.GameObject.GetComponent<CreatureVisual>() is not null));
        Assert.Same(first.Transform, Assert.Single(ui.transformVisualParent.Children, c => c.GameObject.ActiveSelf));
        // Without includeInactive the search skips hidden parts, so the preview must draw exactly
        // the visible renderers, in the same order.
        Assert.Equal(Drawn(PreviewOf(button)), first.GetComponentsInChildren<MeshRenderer>());
    }

    [Fact]
    public void Preview_models_stay_out_of_the_boards_view_its_physics_and_its_creatures()
    {
        using var w = new MergeWorld();
        // Unlocks Range so that both buttons are in use when their models are inspected.
        w.Levels.SetLevel(w.Creatures.data.GetCreatureCatagoryData(CreatureCatagory.Range)!.unlockAt);
        w.Modes.ActivateMerge();
        var onBoard = w.Put(CreatureId.Melee1, 0);
        var camera = MainContext.Instance.cam!;
        int boardModels = w.Board.poolCreatureVisual.Sum(p => p.count);

        foreach (var catagory in new[] { CreatureCatagory.Melee, CreatureCatagory.Range })
        {
            var model = w.Button(catagory).creatureUI.visual!;
            var parts = model.GetComponentsInChildren<MeshRenderer>();
            Assert.NotEmpty(parts);
            Assert.All(parts, r => Assert.False(camera.Draws(r.GameObject), $"the board's camera draws {r.GameObject.Name}"));
            Assert.Empty(model.GetComponentsInChildren<Collider>(includeInactive: true));
            // The ray starts 50 units above the model and points straight down through it.
            // RaycastAll returns every hit, so a collider on the model could not hide behind
            // another object.
            var down = new Ray(model.Transform.Position + new Vector3(0, 50, 0), -Vector3.UnitY);
            Assert.DoesNotContain(w.World.Physics.RaycastAll(down), h => h.Transform.IsChildOf(model.Transform));
            // A preview belongs to no board creature and to no pool.
            Assert.Null(model.creature);
            Assert.Null(model.pool);
        }
        // The counterpart of the camera check above: a model on the board must be drawn, which
        // shows that Draws can tell the two apart.
        Assert.All(onBoard.visual!.GetComponentsInChildren<MeshRenderer>(), r => Assert.True(camera.Draws(r.GameObject)));
        Assert.Equal(boardModels, w.Board.poolCreatureVisual.Sum(p => p.count));

        // Starting the fight fills the player team, and a preview mistaken for a creature would
        // turn up beside the one on the board.
        w.Merge.view.OnStartFightClick();
        w.Tw.Step();
        Assert.Equal([onBoard], w.Context.teamManager!.playerTeam!.aliveCreatures);
    }

    [Fact]
    public void The_range_preview_appears_on_screen_with_its_model_when_the_category_unlocks()
    {
        using var w = new MergeWorld();
        var range = w.Button(CreatureCatagory.Range);
        var preview = PreviewOf(range);
        // While Range is locked its preview is not in the draw list. The Melee preview is, so the
        // list itself is working.
        Assert.DoesNotContain(w.World.UI.DrawList, i => i.Graphic == preview);
        Assert.Single(w.World.UI.DrawList, i => i.Graphic == PreviewOf(w.Button(CreatureCatagory.Melee)));

        w.Levels.SetLevel(w.Creatures.data.GetCreatureCatagoryData(CreatureCatagory.Range)!.unlockAt);
        w.Modes.ActivateMerge();
        // The bottom part slides in, so half a second is stepped before size and opacity are
        // checked.
        w.Merge.ShowBtmPart();
        w.Tw.StepSeconds(0.5f);

        var item = Assert.Single(w.World.UI.DrawList, i => i.Graphic == preview);
        Assert.True(item.ScreenRect.Width > 0 && item.ScreenRect.Height > 0);
        Assert.Equal(1f, item.Color.A, 3);
        var model = range.creatureUI.visual!;
        Assert.Equal(w.Creatures.data.GetCreatureData(CreatureId.Range1)!.visualType, model.pose!.visualType);
        Assert.Equal(model.GetComponentsInChildren<MeshRenderer>(), Drawn(preview));
    }

    [Fact]
    public void After_a_restart_with_high_creatures_saved_the_buttons_show_the_risen_offers_in_their_dress()
    {
        // The saved data must be in the store before MergeWorld is created, because its
        // constructor starts the game.
        var prefs = new MemoryPrefsStore();
        var board = new CreatureManagerPlayerData();
        board.AddCreature(CreatureId.Melee18, 0);
        board.AddCreature(CreatureId.Range28, 1);
        board.creatureCreates = [new() { catagory = CreatureCatagory.Melee }, new() { catagory = CreatureCatagory.Range }];
        prefs.SetString("CreatureManagerPlayerData", Json.Serialize(board));
        prefs.SetString("LevelPlayerData", Json.Serialize(new LevelPlayerData { level = 12 }));
        using var w = new MergeWorld(prefs);

        var melee = w.Button(CreatureCatagory.Melee).creatureUI;
        var range = w.Button(CreatureCatagory.Range).creatureUI;

        // Each offer stands eight levels below the highest saved creature of its category: 18
        // gives 10 and 28 gives 20. These two also fall on the levels where the crown and the gem
        // first appear.
        Assert.Equal((CreatureId.Melee10, CreatureId.Range20), (melee.data!.id, range.data!.id));
        Assert.True(melee.visual!.pose!.crown!.ActiveSelf);
        Assert.False(melee.visual.pose.crownGem!.ActiveSelf);
        Assert.True(range.visual!.pose!.crownGem!.ActiveSelf);
        Assert.Equal(w.Creatures.data.GetCreatureData(CreatureId.Range20)!.visualType, range.visual.pose.visualType);
        w.Tw.AssertNoErrors();
    }
}
