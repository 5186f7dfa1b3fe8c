using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.CameraPoses;

/// <summary>The merge screen at level 100, where every feature button shows: on any window the board's tiles and creatures stand clear of every button.</summary>
public class MergeBoardFitTests
{
    private static TestGame AtLevel100(int width, int height, string? board = null)
    {
        var prefs = TestGame.AtLevel(100);
        if (board is not null) prefs.SetString("CreatureManagerPlayerData", board);
        prefs.SetInt(MergeFocusTree.FirstLevelFlag, 1);
        prefs.SetInt(MergeFocusTree.RangeFlag, 1);
        var game = new TestGame(prefs, tutorial: true);
        game.World.Screen.Width = width;
        game.World.Screen.Height = height;
        game.StartToMerge();
        // The flow starts the events and passes and shows their start views and the level's capture: each is closed as it comes.
        for (int i = 0; i < 12; i++)
        {
            game.Tw.StepSeconds(0.5f);
            foreach (var view in ViewManager.Instance.listViewHolder.SelectMany(h => h.listView).Where(v => v.GameObject.ActiveSelf)) view.HideView();
        }
        var brain = MainContext.Instance.cam!.GetComponent<CameraBrain>()!;
        game.Tw.StepSeconds(1f);
        game.Tw.StepUntil(() => !brain.IsBlending && !ViewManager.Instance.IsAnyViewActive(), 120);
        return game;
    }

    /// <summary>Every button the merge screen shows now, where it is on the screen (pixels, origin bottom left), by name.</summary>
    private static List<(string name, Rect rect)> ShownButtons()
    {
        var merge = GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode.view!;
        var screens = new[] { merge.GameObject, GameplayContext.Instance.gameplayView!.GameObject, GameplayContext.Instance.coinViewGameplay!.GetComponentInParent<Canvas>()!.GameObject };
        var shown = new List<(string, Rect)>();
        foreach (var button in screens.SelectMany(s => s.GetComponentsInChildren<Button>()))
        {
            var rt = (RectTransform)button.Transform;
            if (button.GameObject.GetComponent<LayoutElement>() is { shownWith: { ActiveSelf: false } }) continue;
            float s = rt.Canvas!.ScaleFactor;
            var r = rt.CanvasRect;
            shown.Add((button.Name, Rect.FromMinMax(r.Min * s, r.Max * s)));
        }
        return shown;
    }

    /// <summary>The outline on the screen of what is drawn of the board: each tile, and each creature's body.</summary>
    private static List<(string name, List<Vector2> outline)> BoardOutlines()
    {
        var cam = MainContext.Instance.cam!;
        var outlines = new List<(string, List<Vector2>)>();
        List<Vector2> Outline(IEnumerable<Vector3> points)
        {
            var hull = new List<Vector2>();
            MergeBoardFit.ConvexHull([.. points.Select(p => cam.WorldToScreenPoint(p)).Select(p => new Vector2(p.X, p.Y))], hull);
            return hull;
        }
        foreach (var tile in GameplayContext.Instance.levelGenerator!.listTile)
        {
            const float half = BoardScene.TileSpacing / 2;
            outlines.Add(($"tile {tile.index}", Outline(new[] { new Vector3(-half, 0, -half), new Vector3(half, 0, half), new Vector3(-half, 0, half), new Vector3(half, 0, -half) }.Select(c => tile.Transform.Position + c))));
            if (tile.creature?.visual is { } visual)
            {
                outlines.Add(($"creature on {tile.index}", Outline(visual.GameObject.GetComponentsInChildren<MeshRenderer>().SelectMany(Corners))));
            }
        }
        return outlines;
    }

    private static IEnumerable<Vector3> Corners(MeshRenderer r)
    {
        var mesh = PrimitiveMeshes.Get(r.Mesh);
        for (int i = 0; i < 8; i++)
        {
            var local = new Vector3((i & 1) == 0 ? mesh.BoundsMin.X : mesh.BoundsMax.X, (i & 2) == 0 ? mesh.BoundsMin.Y : mesh.BoundsMax.Y, (i & 4) == 0 ? mesh.BoundsMin.Z : mesh.BoundsMax.Z);
            yield return r.Transform.TransformPoint(local);
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(360, 480)]
    [InlineData(400, 900)]
    public void At_level_100_no_button_covers_a_tile_or_a_creature(int width, int height)
    {
        using var game = AtLevel100(width, height);
        var buttons = ShownButtons();
        var names = buttons.Select(b => b.name).ToHashSet();
        // Every feature button is up: both columns, with the developer's buttons of a Dev build.
        Assert.Superset(new HashSet<string> { "DailyQuestButton", "LeaderboardEventButton", "ProgressionRewardButton", "DailyRewardButton", "RoyalPassButton", "ShopButton", "Debug", "Logs", "Fight" }, names);
        var board = BoardOutlines();
        Assert.Contains(board, b => b.name.StartsWith("creature"));
        var covered = (from b in board from button in buttons where MergeBoardFit.Overlaps(b.outline, button.rect) select $"{b.name} under {button.name}").ToList();
        Assert.True(covered.Count == 0, string.Join("; ", covered));

        // The level plates over the enemy's front row leave its back row in sight.
        var enemies = GameplayContext.Instance.levelGenerator!.listEnemyTile.Where(t => t.HasCreature()).ToList();
        int front = enemies.Min(t => t.index / LevelData.BoardWidth), back = enemies.Max(t => t.index / LevelData.BoardWidth);
        Assert.True(back > front);
        var backRow = board.Where(b => enemies.Any(t => t.index / LevelData.BoardWidth == back && b.name == $"creature on {t.index}")).ToList();
        var hidden = (from t in enemies where t.index / LevelData.BoardWidth == front
                      let plate = Plate(t.creature!.view!)
                      from b in backRow where MergeBoardFit.Overlaps(plate, Rect.FromMinMax(b.outline.Aggregate(Vector2.Min), b.outline.Aggregate(Vector2.Max)))
                      select $"the plate on {t.index} over the {b.name}").ToList();
        Assert.True(hidden.Count == 0, string.Join("; ", hidden));
        game.Tw.AssertNoErrors();
    }

    /// <summary>A creature's level plate on the screen: its world canvas faces the way the camera looks.</summary>
    private static List<Vector2> Plate(CreatureView view)
    {
        var cam = MainContext.Instance.cam!;
        var centre = view.PlacedPosition();
        var plate = (RectTransform)view.imageLevelPlate!.Transform;
        var half = plate.Size / 2 * plate.LossyScale.X;
        var (right, up) = (cam.Transform.Right, cam.Transform.Up);
        var hull = new List<Vector2>();
        MergeBoardFit.ConvexHull([.. new[] { -1f, 1f }.SelectMany(x => new[] { -1f, 1f }.Select(y => centre + right * half.X * x + up * half.Y * y))
            .Select(p => cam.WorldToScreenPoint(p)).Select(p => new Vector2(p.X, p.Y))], hull);
        return hull;
    }

    /// <summary>In a wide window the fight button moves beside the board, and the board comes closer to take the height (the button test above holds there too).</summary>
    [Fact]
    public void In_landscape_the_board_takes_most_of_the_windows_height_with_the_fight_button_beside_it()
    {
        // The player's front row holds the catalogue's largest creatures, which reach past the board's near edge.
        string front = string.Join(",", Enumerable.Range(0, LevelData.BoardWidth).Select(t => $"{{\"id\":{(int)CreatureId.Melee1 + 29},\"tileIndex\":{t}}}"));
        using var game = AtLevel100(1280, 720, $"{{\"creatures\":[{front}],\"creatureCreates\":[{{\"catagory\":1,\"count\":60}},{{\"catagory\":2,\"count\":0}}]}}");
        var board = BoardOutlines();
        Assert.Equal(LevelData.BoardWidth, board.Count(b => b.name.StartsWith("creature on") && int.Parse(b.name["creature on ".Length..]) < LevelData.BoardWidth));
        var tiles = board.Where(b => b.name.StartsWith("tile")).SelectMany(b => b.outline).ToList();
        var all = board.SelectMany(b => b.outline).ToList();
        float low = all.Min(p => p.Y), high = all.Max(p => p.Y);
        // Under the board, the fight button held it to 65 % of the height.
        Assert.True(high - low >= 0.7f * 720, $"the board and its creatures span {low:0} to {high:0} of 720 pixels");
        // Whole on the screen, the front row's creatures too.
        Assert.InRange(low, 0f, 720f);
        Assert.InRange(high, 0f, 720f);
        var fight = ShownButtons().Single(b => b.name == "Fight").rect;
        Assert.True(fight.X > tiles.Max(p => p.X), $"the fight button at x {fight.X:0} is not right of the board");
        game.Tw.AssertNoErrors();
    }

    /// <summary>Taller windows keep the fit they had before wide windows brought the board closer.</summary>
    [Theory]
    [InlineData(540, 960, 1.518f, 0f)]
    [InlineData(400, 900, 1.383f, 0f)]
    [InlineData(360, 480, 1.208f, -2f)]
    public void In_portrait_the_camera_stands_back_as_far_as_before(int width, int height, float distance, float shift)
    {
        using var game = AtLevel100(width, height);
        var fit = GameplayContext.Instance.cameraManager!.poseMerge!.GetComponent<MergeBoardFit>()!;
        Assert.Equal(distance, fit.Fitted.distance, 2);
        Assert.Equal(shift, fit.Fitted.shift, 2);
        Assert.Equal(new Vector2(0.5f, 0f), ((RectTransform)GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode.view!.goFight!.Transform).AnchorMin);
    }
}
