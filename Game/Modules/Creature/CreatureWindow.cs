using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Per category, the creature a purchase creates: it rises with the highest merged creature so that
/// a category stays within <see cref="windowSize"/> consecutive levels; creatures below it leave the board.
/// Rows are not saved: every start derives them from the saved board.
/// </summary>
public sealed class CreatureWindow : Component
{
    public CreatureManager? owner;
    public List<CreatureWindowData> listData = [];
    public int windowSize = 9;

    public void Init()
    {
        InitCreatureIdMax();
        InitCreatureIdCreate();
    }

    public void InitCreatureIdMax()
    {
        foreach (var row in listData) row.creatureIdMax = GetCreatureIdMax(row.catagory);
    }

    public void InitCreatureIdCreate()
    {
        foreach (var row in listData) row.creatureIdCreate = GetCreatureIdCreate(row);
    }

    public CreatureWindowData? GetData(CreatureCatagory catagory) => listData.Find(r => r.catagory == catagory);

    /// <summary>The highest id of the category on the saved board; none when it has no creature there.</summary>
    public CreatureId GetCreatureIdMax(CreatureCatagory catagory)
    {
        var max = CreatureId.None;
        foreach (var c in owner!.playerData.value.creatures)
        {
            if (c.id.GetCatagory() == catagory && c.id > max) max = c.id;
        }
        return max;
    }

    /// <summary>The lowest id of a window ending at the row's top, when it is still of the row's category.</summary>
    public CreatureId GetCreatureIdCreate(CreatureWindowData data)
    {
        var c = (CreatureId)((int)data.creatureIdMax - windowSize + 1);
        return c.GetCatagory() == data.catagory ? c : data.creatureIdCreate;
    }

    /// <summary>Called by a successful merge once the new creature stands on the board; the merge saves the record.</summary>
    public void OnCreatureCreatedByMerge(MergeHandler? mergeHandler, CreatureData creatureData)
    {
        var row = GetData(creatureData.catagory);
        if (row is null || creatureData.id <= row.creatureIdMax) return;
        row.creatureIdMax = creatureData.id;
        var c = GetCreatureIdCreate(row);
        if (c <= row.creatureIdCreate) return;
        row.creatureIdCreate = c;
        OnCreateCreatureUpdate(row);
    }

    /// <summary>The window rose: the buy button offers the new creature and lower ones of the category leave the board.</summary>
    public void OnCreateCreatureUpdate(CreatureWindowData data)
    {
        var context = MainContext.Instance.gameplayContext;
        var button = EngineObject.Alive(context) ? context!.gameplayModeManager?.mergeGameplayMode.view.GetCreateCreatureButton(data.catagory) : null;
        button?.UpdateCreature(data.creatureIdCreate);
        var levelGenerator = owner!.GetLevelGenerator();
        if (levelGenerator is null) return;
        var record = owner.playerData.value;
        foreach (var tile in levelGenerator.listPlayerTile)
        {
            var creature = tile.creature;
            if (creature is null || creature.data.catagory != data.catagory || creature.data.id >= data.creatureIdCreate) continue;
            record.RemoveCreature(tile.index);
            tile.Delete();
        }
    }
}
