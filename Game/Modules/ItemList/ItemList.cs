/*
 * Fills a list with one controller per record, either created from the pool or already active in
 * it. Init hands each record to a controller, which sets up its own view. The GetItem lookups
 * search the resulting items and give null when nothing matches.
 */
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// A list screen: one pooled controller per data record; each controller fills its view.
/// </summary>
public class ItemList<T, U, V> : Component
    where T : class, IItemData
    where U : class, IItemView
    where V : Component, IItemController
{
    public ObjectPool<V> objectPool = new();
    public List<T> listData = [];
    public bool initOnce = true;
    public bool deleteItemsOnInit;
    public bool dontCreateAndUseAssignedItems;
    public bool isInit;
    public List<V> items = [];

    public void Init(List<T> data)
    {
        listData = data;
        Init();
    }

    public void Init()
    {
        // With initOnce set, a second Init(data) stores the new records but stops here, so the
        // items keep showing the old ones.
        if (initOnce && isInit) return;
        objectPool.manageActiveObjects = true;
        items = objectPool.listActiveObject;
        if (deleteItemsOnInit) objectPool.DeleteAllActiveObjects();
        InitItems();
        isInit = true;
    }

    public void InitItems()
    {
        if (dontCreateAndUseAssignedItems) InitItemsDirectly();
        else CreateAndInitItems();
    }

    public void CreateAndInitItems()
    {
        foreach (var record in listData) objectPool.Create().Init(record);
    }

    public void InitItemsDirectly()
    {
        if (items.Count < listData.Count)
            Log.Error($"'{Name}' has {items.Count} assigned items for {listData.Count} records; the rest are not shown.");
        // With 5 items and 3 records, the last 2 items are not touched and keep their state.
        for (int i = 0; i < listData.Count && i < items.Count; i++) items[i].Init(listData[i]);
    }

    public V? GetItem(V item) => items.FirstOrDefault(i => i == item);

    public V? GetItem(T data) => items.FirstOrDefault(i => ReferenceEquals(i.ItemData, data));

    public V? GetItem(U view) => items.FirstOrDefault(i => ReferenceEquals(i.ItemView, view));
}
