using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The ordered entries of a popup's panel (the settings' rows, the menu's buttons). Each feature adds
/// its entry with an order number from its own scene set-up; the panel's layout group stacks the rows
/// by order and its size fitter makes the panel as tall as they are. Entries of one order share a
/// row, side by side in equal parts of its width. A row whose first entry is hidden leaves no gap.
/// What the panel held before the entries (title, close button, footer) keeps its own place.
/// </summary>
public sealed class PanelEntries : Component
{
    public float width = 760f;
    public float cellSpacing = 20f;

    private readonly List<(int order, GameObject row)> rows = [];

    /// <summary>Makes <paramref name="panel"/> lay out its entries: rows from <paramref name="top"/> down, <paramref name="spacing"/> apart, and <paramref name="bottom"/> left under the last.</summary>
    public static PanelEntries On(Transform panel, float top, float bottom, float spacing)
    {
        foreach (var fixedChild in panel.Children) fixedChild.GameObject.AddComponent<LayoutElement>(e => e.ignoreLayout = true);
        panel.GameObject.AddComponent<VerticalLayoutGroup>(l =>
        {
            l.Padding = new Padding(0, 0, top, bottom);
            l.Spacing = spacing;
            l.ChildAlignment = TextAlignment.Top;
        });
        panel.GameObject.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        return panel.GameObject.AddComponent<PanelEntries>();
    }

    /// <summary>The entries of a popup built with them (the settings, the menu).</summary>
    public static PanelEntries Of(View view) => view.GetComponentInChildren<PanelEntries>(includeInactive: true)!;

    /// <summary>Adds the entry <paramref name="build"/> makes at <paramref name="order"/>; it is handed its row and the size it takes there.</summary>
    public T Add<T>(int order, float height, Func<Transform, Vector2, T> build) where T : Component
    {
        T? built = null;
        Add(order, height, (row, size) => (built = build(row, size)).GameObject);
        return built!;
    }

    public GameObject Add(int order, float height, Func<Transform, Vector2, GameObject> build)
    {
        var row = RowAt(order, height);
        var cells = row.Transform.Children;
        int count = cells.Count + 1;
        var size = new Vector2((width - cellSpacing * (count - 1)) / count, row.RectTransform!.SizeDelta.Y);
        foreach (var cell in cells) ((RectTransform)cell).SizeDelta = size;
        var entry = build(row.Transform, size);
        if (count == 1) row.AddComponent<LayoutElement>(e => e.shownWith = entry);
        return entry;
    }

    private GameObject RowAt(int order, float height)
    {
        int at = 0;
        while (at < rows.Count && rows[at].order <= order)
        {
            if (rows[at].order == order) return rows[at].row;
            at++;
        }
        var row = GameObject.CreateUI("Row " + order, Transform);
        row.RectTransform!.SizeDelta = new Vector2(width, height);
        row.AddComponent<HorizontalLayoutGroup>(l =>
        {
            l.Spacing = cellSpacing;
            l.ChildAlignment = TextAlignment.Center;
        });
        if (at < rows.Count) row.Transform.SetSiblingIndex(rows[at].row.Transform.GetSiblingIndex());
        rows.Insert(at, (order, row));
        return row;
    }
}
