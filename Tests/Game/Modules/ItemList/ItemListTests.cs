/*
 * Checks the generic pooled list with the smallest possible record, view and controller.
 * `MakeList` gives the pool a template, and `Init` on the list takes one row per record from it.
 * The controller stores its record and passes itself to its view, which reads the record back,
 * fills its text and switches the object on.
 */
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.ItemList;

public class ItemListTests
{
    public sealed class Row : IItemData
    {
        public string text = "";
    }

    public sealed class RowView : Component, IItemView
    {
        public string shown = "";
        public void Init(IItemController controller)
        {
            shown = ((Row)controller.ItemData).text;
            GameObject.SetActive(true);
        }
    }

    public sealed class RowController : Component, IItemController
    {
        public RowView view = null!;
        public Row data = null!;
        public IItemView ItemView => view;
        public IItemData ItemData => data;

        public void Init(IItemData itemData)
        {
            // The record is stored before the view is set up, since the view reads it back through
            // the controller. A record of another type fails the cast.
            data = (Row)itemData;
            InitView();
        }

        public void InitView() => view.Init(this);
    }

    public sealed class RowList : ItemList<Row, RowView, RowController> { }

    private static RowList MakeList()
    {
        var content = new GameObject("content");
        var list = new GameObject("list").AddComponent<RowList>();
        list.objectPool.parent = content.Transform;
        list.objectPool.template = new Template("Row", parent =>
        {
            var go = new GameObject("row", parent);
            var view = go.AddComponent<RowView>();
            // The view is linked while the row is made, because the controller's `Init` uses it at
            // once.
            go.AddComponent<RowController>(c => c.view = view);
            // Rows start hidden and only appear when their view is filled.
            go.SetActive(false);
            return go;
        });
        return list;
    }

    [Fact]
    public void Each_record_gets_a_controller_whose_view_fills_and_shows_itself_and_lookups_are_by_identity()
    {
        using var tw = new TestWorld();
        var list = MakeList();
        var rows = new List<Row> { new() { text = "one" }, new() { text = "two" } };
        list.Init(rows);
        Assert.Equal(["one", "two"], list.items.Select(i => i.view.shown));
        Assert.All(list.items, i => Assert.True(i.GameObject.ActiveSelf));
        Assert.Same(list.items[1], list.GetItem(rows[1]));
        // An equal text in a new object finds nothing, as records are matched by reference.
        Assert.Null(list.GetItem(new Row { text = "two" }));
        Assert.Same(list.items[0], list.GetItem(list.items[0].view));
        // The list shares the pool's own collection of active rows, so a change to one is a change
        // to both.
        Assert.Same(list.objectPool.listActiveObject, list.items);
    }

    [Fact]
    public void Init_once_builds_once_and_a_rebuild_with_deletion_shows_exactly_the_new_records()
    {
        using var tw = new TestWorld();
        var list = MakeList();
        list.Init([new Row { text = "a" }, new Row { text = "b" }, new Row { text = "c" }]);
        // Building once is the default, so this second call is ignored and three rows remain.
        list.Init([new Row { text = "x" }]);
        Assert.Equal(3, list.items.Count);

        // Both settings are needed: the first lets `Init` run again, the second clears the old
        // rows.
        list.initOnce = false;
        list.deleteItemsOnInit = true;
        list.Init([new Row { text = "p" }, new Row { text = "q" }]);
        Assert.Equal(["p", "q"], list.items.Select(i => i.view.shown));
        // Of the three rows made, two are used again and one waits in the pool.
        Assert.Single(list.objectPool.queue);
    }
}
