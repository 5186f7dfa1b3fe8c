using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The picture line-up scene (Dev builds): every picture of the atlas in name order, large and small
/// (160 and 48 canvas units, 80 and 24 pixels in the default window), each with its name, on a grey
/// that lets both dark outlines and light shines show. It is loaded in place of the gameplay scene.
/// </summary>
public static class PictureLineupScene
{
    public static readonly Color Backdrop = Color.FromHex("#7A808C");

    public const float TopBar = 150f, CellHeight = 240f, Large = 160f, Small = 48f;

    private const float Width = 1080f, Height = 1920f;

    /// <summary>The line-up's canvas, over everything the first scene shows.</summary>
    public static GameObject Build(PictureAtlas atlas)
    {
        var canvas = UiKit.Canvas("Picture Lineup Canvas", sortingOrder: 10);
        var backdrop = GameObject.CreateUI("Backdrop", canvas.Transform);
        backdrop.RectTransform!.Stretch();
        backdrop.AddComponent<Image>(i => i.Color = Backdrop);

        var bar = UiKit.Rect("Top Bar", canvas.Transform, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(Width, TopBar));
        UiKit.Panel(bar, radius: 0, edge: false);
        UiKit.Label(bar, atlas.IsEmpty ? "Picture line-up: the atlas has no pictures" : $"Picture line-up: {atlas.pictures.Count} pictures, large and small", 44f);

        // Five columns, more when seven rows would not hold them all.
        int rows = (int)((Height - TopBar) / CellHeight);
        int columns = Math.Max(5, (atlas.pictures.Count + rows - 1) / rows);
        float cellWidth = Width / columns, large = MathF.Min(Large, cellWidth - 24f);
        for (int i = 0; i < atlas.pictures.Count; i++)
        {
            var name = atlas.pictures[i].name;
            var cell = UiKit.Rect(name, canvas.Transform, new Vector2(0, 1), new Vector2(i % columns * cellWidth, -TopBar - i / columns * CellHeight), new Vector2(cellWidth, CellHeight));
            Picture(cell.Transform, "Large", new Vector2(0.5f, 1), new Vector2(0, -12), large, name);
            Picture(cell.Transform, "Small", new Vector2(0, 0), new Vector2(8, 12), Small, name);
            var caption = UiKit.Rect("Name", cell.Transform, new Vector2(0, 0), new Vector2(Small + 14, 12), new Vector2(cellWidth - Small - 20, Small));
            UiKit.Label(caption, name, 26f, alignment: TextAlignment.Left);
        }
        return canvas;
    }

    private static void Picture(Transform cell, string name, Vector2 anchor, Vector2 position, float size, string picture)
    {
        var go = UiKit.Rect(name, cell, anchor, position, new Vector2(size, size));
        go.AddComponent<Image>(i =>
        {
            i.RaycastTarget = false;
            i.Sprite = new Sprite { name = picture, picture = picture };
        });
    }
}
