using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>The arrangement viewer: the shown arrangement, paging through the set, and the edits made by dragging.</summary>
public sealed class CA_Context : Component
{
    private static readonly WorldInstance<CA_Context> instance = new();

    public static CA_Context Instance { get => instance.Value; private set => instance.Set(value); }

    /// <summary>The world's CA_Context, or null while it has none.</summary>
    public static CA_Context? InstanceOrNone => instance.ValueOrNone;

    public CA_LevelGenerator? levelGenerator;
    public CA_Input? input;
    public CA_View? view;
    public CA_Data? data;
    public CreatureManagerData? creaturesData;
    public int itemIndex;
    public CA_ItemData? itemData;

    // Made after the viewer's other parts: the board is laid out and the first arrangement shown.
    protected override void Awake()
    {
        Instance = this;
        levelGenerator?.Init();
        Generate(0);
    }

    public void Generate(int index)
    {
        SetItem(index);
        levelGenerator?.Generate();
        view?.UpdateView();
    }

    public void GeneratePrev() => Generate(itemIndex - 1);

    public void GenerateNext() => Generate(itemIndex + 1);

    /// <summary>Clamped to the set; an empty set shows nothing.</summary>
    public void SetItem(int index)
    {
        int count = data?.list.Count ?? 0;
        itemIndex = count == 0 ? 0 : Math.Clamp(index, 0, count - 1);
        itemData = count == 0 ? null : data!.list[itemIndex];
    }

    /// <summary>The records on the two tiles exchange tiles, and so do the creatures.</summary>
    public void SwapCreature(CA_Tile tile1, CA_Tile tile2) => Exchange(tile1, tile2, swap: true);

    /// <summary>The record on <paramref name="tile1"/> takes the empty <paramref name="tile2"/>, and so does its creature.</summary>
    public void MoveCreature(CA_Tile tile1, CA_Tile tile2) => Exchange(tile1, tile2, swap: false);

    private void Exchange(CA_Tile tile1, CA_Tile tile2, bool swap)
    {
        if (itemData is null || data is null) return;
        if (swap) itemData.SwapCreature(tile1.index, tile2.index);
        else itemData.MoveCreature(tile1.index, tile2.index);
        EditorUtility.DirtyObject(data);
        var c1 = tile1.creature;
        tile1.SetCreature(tile2.creature);
        tile2.SetCreature(c1);
    }
}
