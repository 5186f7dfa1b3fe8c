using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The catalogue, the prices and the saved board. Every create, merge, swap and move of the game goes
/// through here, and the flags of each call decide whether the board record changes and is saved.
/// Persistent; reached through <see cref="MainContext.creatureManager"/>.
/// </summary>
public sealed partial class CreatureManager : Component, IInitable
{
    public CreatureManagerData data = new();
    public PlayerData<CreatureManagerPlayerData> playerData = new("CreatureManagerPlayerData");
    public CreatureEvent creatureEvent = new();
    public CreatureWindow? window;

    /// <summary>World position and points of the last merge, for the progression reward.</summary>
    public Vector3 proReMergePos;
    public int proReMergePoint;
    public IProgressionRewardPoints? progressionReward;

    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    public void Init()
    {
        data.Init();
        playerData.Init();
        AddMissingCountRows();
        window?.Init();
    }

    /// <summary>The board of the gameplay scene, when one is loaded.</summary>
    public LevelGenerator? GetLevelGenerator()
    {
        var context = MainContext.Instance.gameplayContext;
        return EngineObject.Alive(context) ? context!.levelGenerator : null;
    }

    public bool CanCreateCreature() => GetLevelGenerator()?.GetTileForCreatePlayerCreature() is not null;

    // --- prices ---------------------------------------------------------------------------------

    public long GetCreateCreatureCost(CreatureCatagory catagory)
    {
        var levelData = MainContext.Instance.levelManager?.levelData;
        if (levelData is null)
        {
            // No price can be set without a level; never sell for nothing.
            Log.Error($"There is no current level data, so {catagory} creatures can not be priced.");
            return long.MaxValue;
        }
        int count = playerData.value.GetCreatureCreate(catagory)?.count ?? 0;
        return data.GetCreateCost(count, levelData);
    }

    /// <summary>The price times 2^offset; 0 for a negative offset (2^-1 rounds to 0); saturates instead of overflowing.</summary>
    public long GetCreateCreatureCost(CreatureCatagory catagory, int offset) => MultiplyByPowerOfTwo(GetCreateCreatureCost(catagory), offset);

    public static long MultiplyByPowerOfTwo(long price, int offset)
    {
        if (offset < 0 || price <= 0) return 0;
        if (offset >= 63 || price > long.MaxValue >> offset) return long.MaxValue;
        return price << offset;
    }

    // --- creation -------------------------------------------------------------------------------

    /// <summary>The creature the category's purchase offers now, on the first free player tile.</summary>
    public Creature? CreateCreature(CreatureCatagory catagory, bool addCreature, bool addCreatureCreate, bool save)
    {
        var row = window?.GetData(catagory);
        if (row is null)
        {
            Log.Warning($"There is no purchase window for {catagory} creatures; no creature was created.");
            return null;
        }
        var creatureData = FindCreatureData(row.creatureIdCreate);
        return creatureData is null ? null : CreateCreature(creatureData, addCreature, addCreatureCreate, save);
    }

    /// <summary>Melee or range with even odds, <paramref name="offset"/> above the purchase offer; past the top, the top creature.</summary>
    public Creature? CreateRewardCreature(int offset, bool addCreature, bool addCreatureCreate, bool save)
    {
        var catagory = Rng.Range(0, 100) < 50 ? CreatureCatagory.Melee : CreatureCatagory.Range;
        var row = window?.GetData(catagory);
        var list = data.GetCreatures(catagory);
        if (row is null || list.Count == 0)
        {
            Log.Warning($"There is no purchase window or catalogue for {catagory} creatures; no reward creature was created.");
            return null;
        }
        int index = Math.Clamp((int)row.creatureIdCreate - (int)list[0].id + offset, 0, list.Count - 1);
        return CreateCreature(list[index], addCreature, addCreatureCreate, save);
    }

    public Creature? CreateCreature(CreatureId creatureId, Tile tile, bool addCreature, bool addCreatureCreate, bool save)
    {
        var creatureData = FindCreatureData(creatureId);
        return creatureData is null ? null : CreateCreature(creatureData, tile, addCreature, addCreatureCreate, save);
    }

    public Creature? CreateCreature(CreatureData creatureData, bool addCreature, bool addCreatureCreate, bool save)
    {
        var tile = GetLevelGenerator()?.GetTileForCreatePlayerCreature();
        if (tile is null)
        {
            // Callers test CanCreateCreature first and refuse with their own toast.
            Log.Warning($"There is no free player tile; {creatureData.id} was not created.");
            return null;
        }
        return CreateCreature(creatureData, tile, addCreature, addCreatureCreate, save);
    }

    /// <summary>The one that does the work; every other create ends here.</summary>
    public Creature? CreateCreature(CreatureData creatureData, Tile tile, bool addCreature, bool addCreatureCreate, bool save)
    {
        if (tile.HasCreature())
        {
            // A second creature would leave the first one on the board without its placement.
            Log.Warning($"Tile {tile.index} already holds a creature; {creatureData.id} was not created.");
            return null;
        }
        var creature = tile.Create(creatureData);
        var record = playerData.value;
        if (addCreature) record.AddCreature(creatureData.id, tile.index);
        if (addCreatureCreate)
        {
            record.AddCreatureCreate(creatureData.catagory);
            creatureEvent.NotifyOnCreatureBought(creatureData.catagory, record.GetCreatureCreate(creatureData.catagory)?.count ?? 0);
        }
        if (save) PlayerDataSave();
        return creature;
    }

    private CreatureData? FindCreatureData(CreatureId id)
    {
        var creatureData = data.GetCreatureData(id);
        if (creatureData is null) Log.Warning($"There is no catalogue entry for {id}; no creature was created.");
        return creatureData;
    }

    // --- merge, swap, move ------------------------------------------------------------------------

    /// <summary>The first pair of player tiles, in tile order, that would merge; an empty handler when none would.</summary>
    public MergeHandler GetMergeHandler()
    {
        var tiles = GetLevelGenerator()?.listPlayerTile;
        if (tiles is null) return new MergeHandler();
        for (int i = 0; i < tiles.Count; i++)
        {
            for (int j = i + 1; j < tiles.Count; j++)
            {
                var h = GetMergeHandler(tiles[i], tiles[j]);
                if (h.merges.Count > 0) return h;
            }
        }
        return new MergeHandler();
    }

    public MergeHandler GetMergeHandler(Tile tile1, Tile tile2) => new(tile1, tile2);

    /// <summary><paramref name="tile1"/> is the dragged creature's tile, <paramref name="tile2"/> the drop tile.</summary>
    public void MergeCreature(Tile tile1, Tile tile2)
    {
        var h = GetMergeHandler(tile1, tile2);
        h.HandleMerges(playerData.value);
        // Saved also when the merge was refused at the top of the category.
        PlayerDataSave();
        proReMergePos = tile2.Transform.Position;
        proReMergePoint = h.GetSuccessfullyHandledMergeTwoCount();
        ProReAddPoints();
    }

    public void SwapCreature(Tile tile1, Tile tile2)
    {
        playerData.value.SwapCreature(tile1.index, tile2.index);
        PlayerDataSave();
        var first = tile1.creature;
        tile1.SetCreature(tile2.creature);
        tile2.SetCreature(first);
        GameplayContext.InstanceOrNone?.mergeToastOnSwap?.Show();
    }

    /// <summary>Moves onto an empty tile; a drop on an occupied tile is a swap or a merge, never a move.</summary>
    public void MoveCreature(Tile tile1, Tile tile2)
    {
        if (tile2.HasCreature())
        {
            Log.Warning($"Tile {tile2.index} is not empty; the creature of tile {tile1.index} was not moved there.");
            return;
        }
        playerData.value.MoveCreature(tile1.index, tile2.index);
        PlayerDataSave();
        var moved = tile1.creature;
        tile1.SetCreature(null);
        tile2.SetCreature(moved);
    }

    /// <summary>Hands the last merge's points to the progression reward (0 too; it ignores them).</summary>
    public void ProReAddPoints() => progressionReward?.AddMergePoints(proReMergePos, proReMergePoint);

    public void PlayerDataSave() => playerData.Save();

    // --- saved board checks -----------------------------------------------------------------------

    /// <summary>
    /// A saved board that does not fit the board and catalogue of this build (an unknown id, a tile that
    /// is not a player tile, two creatures on one tile) is kept aside and the default board is used.
    /// </summary>
    public void ValidateBoardRecord(int playerTileCount)
    {
        var problem = FindBoardProblem(data, playerData.value, playerTileCount);
        if (problem is null) return;
        playerData.KeepAsideAndUseDefault(problem);
        AddMissingCountRows();
        window?.Init();
    }

    /// <summary>What keeps <paramref name="record"/> off a board of that many player tiles; none when it fits.</summary>
    public static string? FindBoardProblem(CreatureManagerData data, CreatureManagerPlayerData record, int playerTileCount)
    {
        var seen = new HashSet<int>();
        foreach (var c in record.creatures)
        {
            if (data.GetCreatureData(c.id) is null) return $"creature {(int)c.id} is not in the catalogue";
            if (c.tileIndex < 0 || c.tileIndex >= playerTileCount) return $"tile {c.tileIndex} is not a player tile";
            if (!seen.Add(c.tileIndex)) return $"tile {c.tileIndex} holds more than one creature";
        }
        return null;
    }

    // A record saved before a category existed gets its purchase count row; counting never adds one.
    private void AddMissingCountRows()
    {
        var record = playerData.value;
        foreach (var row in data.listCreatureCatagory)
        {
            if (record.GetCreatureCreate(row.catagory) is not null) continue;
            Log.Warning($"The saved board had no purchase count for {row.catagory}; it starts at 0.");
            record.creatureCreates.Add(new CreatureCreatePlayerData { catagory = row.catagory });
        }
    }
}
