using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Fills the player's half with one category's creatures, in catalogue order or shuffled, each on the
/// first free tile; they are saved on the board but are no purchase. Creatures left without a tile are skipped.
/// </summary>
public sealed class CreatureAdder
{
    public CreatureCatagory catagory = CreatureCatagory.Melee;
    public bool shuffle;

    /// <summary>The board being filled: the game's, or a saved board record on the command line.</summary>
    public interface IBoard
    {
        /// <summary>Puts the creature on the first free player tile; false when none is free.</summary>
        bool TryCreate(CreatureData data);
    }

    /// <summary>Fills the game's board; the number of creatures placed.</summary>
    public int Execute()
    {
        var manager = MainContext.InstanceOrNone?.creatureManager;
        if (manager is not { IsAlive: true } || manager.GetLevelGenerator() is null)
        {
            Log.Warning("There is no board to fill; no creature was added.");
            return 0;
        }
        return Execute(manager.data, new GameBoard(manager));
    }

    public int Execute(CreatureManagerData catalogue, IBoard board)
    {
        var entries = catalogue.GetCreatures(catagory).ToList();
        if (shuffle) entries.Shuffle();
        int placed = 0;
        foreach (var entry in entries)
        {
            if (board.TryCreate(entry)) placed++;
        }
        Log.Info($"Placed {placed} {catagory} creatures; {entries.Count - placed} had no free tile.");
        return placed;
    }

    private sealed class GameBoard(CreatureManager manager) : IBoard
    {
        public bool TryCreate(CreatureData data) =>
            manager.CanCreateCreature() && manager.CreateCreature(data, addCreature: true, addCreatureCreate: false, save: true) is not null;
    }
}
