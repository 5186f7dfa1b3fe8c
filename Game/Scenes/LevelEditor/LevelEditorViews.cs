/*
 * Builds the level editor's level list and its editing screen in code, under a canvas the caller
 * supplies. Each builder lays out the fixed parts, adds the view component with its references,
 * connects the button clicks and returns the view with its object inactive, so another class has
 * to show it. Both lists share ScrollContent, which starts with no height. The item builders then
 * place each entry by the number of children already in the content and resize that content to
 * fit, so an extra child under it would shift the entries that follow.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The level editor's two screens: the level grid, and the editing bar with the palette and the brush.</summary>
public static class LevelEditorViews
{
    /// <summary>
    /// Ten cells at a step of 100 fill the 1000 wide content. Changing this means changing the
    /// step, the first x of -450 and the content width along with it.
    /// </summary>
    private const int LevelColumns = 10;
    /// <summary>
    /// Four 240 wide buttons at a step of 260, starting at 20, end at 1040 and so leave 20 free on
    /// the right of the 1060 wide content.
    /// </summary>
    private const int PaletteColumns = 4;

    /// <summary>
    /// The view gets a function for making items rather than finished ones, so no level button
    /// exists when this returns.
    /// </summary>
    public static LevelEditorLevelSelectionView BuildSelection(Transform canvas)
    {
        var go = GameObject.CreateUI("LevelEditorLevelSelectionView", canvas);
        go.RectTransform!.Stretch(0);
        UiKit.Panel(go, radius: 0, edge: false);
        var title = UiKit.Rect("Title", go.Transform, new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(900, 90));
        UiKit.Label(title, "Level editor: pick a level", 56f);
        var viewport = UiKit.Rect("Levels", go.Transform, new Vector2(0.5f, 1), new Vector2(0, -160), new Vector2(1020, 1720));
        var content = ScrollContent(viewport, 1000);
        var view = go.AddComponent<LevelEditorLevelSelectionView>(v =>
        {
            v.content = content.Transform;
            v.itemTemplate = parent =>
            {
                // Read before the button is created, so it is the zero-based index of the new
                // item. For i = 23 the column is 3 and the row is 2, which gives x = -150, y =
                // -250 and a content height of 320.
                int i = parent.ChildCount;
                var at = new Vector2(-450 + 100 * (i % LevelColumns), -50 - 100 * (i / LevelColumns));
                // The content grows with each row, so the list scrolls to its last level.
                parent.GameObject.RectTransform!.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(1000, 100 * (i / LevelColumns + 1) + 20));
                var button = UiKit.Button($"Level {i + 1}", parent, new Vector2(0.5f, 1), at, new Vector2(90, 90), "", fontSize: 36f);
                // The button is made with an empty caption, and its label is handed to the item
                // view, which supplies the text.
                var item = button.GameObject.AddComponent<LevelEditorLevelSelectionItemView>(l => l.textLevel = button.GameObject.GetComponentInChildren<TextLabel>());
                button.OnClick.AddListener(item.OnClick);
                return item;
            };
        });
        go.SetActive(false);
        return view;
    }

    /// <summary>
    /// The input is only passed on to the brush view here; the palette, the problem box and the
    /// back button belong to the editing view.
    /// </summary>
    public static LevelEditorLevelEditingView BuildEditing(Transform canvas, LevelEditorInput input)
    {
        var go = GameObject.CreateUI("LevelEditorLevelEditingView", canvas);
        go.RectTransform!.Stretch(0);
        var bar = UiKit.Rect("Top Bar", go.Transform, new Vector2(0.5f, 1), new Vector2(0, 0), new Vector2(1080, 170));
        UiKit.Panel(bar, radius: 0, edge: false);
        var title = UiKit.Rect("Level", bar.Transform, new Vector2(0, 1), new Vector2(250, -30), new Vector2(360, 100));
        var textLevel = UiKit.Label(title, "Level", 56f);
        var back = UiKit.Button("Back", bar.Transform, new Vector2(0, 1), new Vector2(30, -30), new Vector2(200, 100), "Back", fontSize: 44f);
        var create = UiKit.Button("Create", bar.Transform, new Vector2(1, 1), new Vector2(-250, -30), new Vector2(200, 100), "Create", fontSize: 40f);
        var delete = UiKit.Button("Delete", bar.Transform, new Vector2(1, 1), new Vector2(-30, -30), new Vector2(200, 100), "Delete", fontSize: 40f);
        var problemGo = UiKit.Rect("Problem", go.Transform, new Vector2(0.5f, 1), new Vector2(0, -190), new Vector2(1040, 160));
        UiKit.Panel(problemGo, UiKit.Negative.WithAlpha(0.9f), radius: 24f, edge: false);
        var textProblem = UiKit.ChildLabel(problemGo.Transform, "", 32f);

        var paletteBox = UiKit.Rect("Palette", go.Transform, new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(1060, 420), new Vector2(0.5f, 0));
        UiKit.Panel(paletteBox, radius: 24f, edge: false);
        var palette = ScrollContent(paletteBox, 1060);
        var view = go.AddComponent<LevelEditorLevelEditingView>(v =>
        {
            v.textLevel = textLevel;
            v.textProblem = textProblem;
            v.goProblem = problemGo;
            // The list component sits on the palette's frame while its items go under the scrolled
            // content, so the pool's parent has to be that content for masking and scrolling to
            // affect them.
            v.creatureItemList = paletteBox.AddComponent<LevelEditorCreatureItemList>(l =>
            {
                l.objectPool.template = new Template("Creature", BuildPaletteItem);
                l.objectPool.parent = palette.Transform;
            });
        });
        back.OnClick.AddListener(view.OnBackClick);
        // The brush view sits on the same object as the editing view, so both are shown and hidden
        // together. It holds the two button images and a colour for each state, to mark which
        // brush is selected.
        var brush = go.AddComponent<LevelEditorInputBrushView>(b =>
        {
            b.levelEditorInput = input;
            // The cast gives null if the button's target graphic is not an Image.
            b.imageCreatureCreate = create.TargetGraphic as Image;
            b.imageCreatureDelete = delete.TargetGraphic as Image;
            b.colorDefault = Color.FromHex("#5A6480");
            b.colorSelected = UiKit.Positive;
        });
        create.OnClick.AddListener(brush.OnCreatureCreateClick);
        delete.OnClick.AddListener(brush.OnCreatureDeleteClick);
        go.SetActive(false);
        return view;
    }

    /// <summary>A palette entry in the next cell of the grid: the creature's id on a button, and its selection mark.</summary>
    private static GameObject BuildPaletteItem(Transform? parent)
    {
        // The parent must not be null and must have a RectTransform, as it is resized below. The
        // count is taken before the button is added: for i = 6 the cell is column 2, row 1, at x =
        // 540, y = -90, and the content becomes 170 high. The position is set only here, so an
        // item that is reused keeps its cell.
        int i = parent!.ChildCount;
        var at = new Vector2(20 + 260 * (i % PaletteColumns), -20 - 70 * (i / PaletteColumns));
        parent.GameObject.RectTransform!.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(1060, 70 * (i / PaletteColumns + 1) + 30));
        var button = UiKit.Button($"Creature {i}", parent, new Vector2(0, 1), at, new Vector2(240, 60), "", fontSize: 28f);
        // The mark is 10 larger than the button in both directions, so its outline shows 5 outside
        // each edge.
        var mark = UiKit.Rect("Selected", button.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(250, 70), new Vector2(0.5f, 0.5f));
        mark.AddComponent<Image>(m =>
        {
            // A clear fill leaves the caption readable under the mark, and with raycasts off the
            // click still reaches the button below.
            m.Color = Color.Clear;
            m.OutlineColor = UiKit.Accent;
            m.OutlineWidth = 6f;
            m.RaycastTarget = false;
        });
        var item = button.GameObject.AddComponent<LevelEditorCreatureItemView>(c =>
        {
            c.textCreatureId = button.GameObject.GetComponentInChildren<TextLabel>();
            c.goBrushSelected = mark;
        });
        // The controller is added after the item view because it needs the reference to it.
        button.GameObject.AddComponent<LevelEditorCreatureItemController>(c => c.view = item);
        button.OnClick.AddListener(item.OnClick);
        return button.GameObject;
    }

    /// <summary>A masked vertical scroll over <paramref name="viewport"/>; the content grows as entries are added.</summary>
    private static GameObject ScrollContent(GameObject viewport, float width)
    {
        viewport.AddComponent<RectMask>();
        // The height starts at zero and is set by the item builders; without their resizing there
        // would be nothing to scroll.
        var content = UiKit.Rect("Content", viewport.Transform, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(width, 0));
        viewport.AddComponent<ScrollRect>(s =>
        {
            s.Content = content.RectTransform;
            s.Horizontal = false;
            s.MovementType = ScrollMovementType.Elastic;
        });
        return content;
    }
}
