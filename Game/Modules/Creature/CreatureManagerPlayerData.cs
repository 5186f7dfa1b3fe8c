/*
 * Keeps the board as a flat list searched by tile index, so every lookup, removal and move acts on
 * the first placement matching a tile and does nothing when none matches.
 */
using System.Text.Json.Serialization;

namespace Sorvanta;

/// <summary>The saved board: which creature stands on which player tile, and the purchase counts. Nothing here saves.</summary>
public sealed class CreatureManagerPlayerData
{
    [JsonRequired] public List<CreatureTileData> creatures = [];
    public List<CreatureCreatePlayerData> creatureCreates = [];

    /// <summary>
    /// The tile should be empty: a second placement on it stays hidden behind the first in lookups.
    /// </summary>
    public void AddCreature(CreatureId id, int tileIndex) => creatures.Add(new CreatureTileData(id, tileIndex));

    public void RemoveCreature(int tileIndex)
    {
        int i = creatures.FindIndex(c => c.tileIndex == tileIndex);
        if (i >= 0) creatures.RemoveAt(i);
    }

    /// <summary>Both placements are looked up before either changes.</summary>
    public void SwapCreature(int tileIndex1, int tileIndex2)
    {
        var first = GetCreature(tileIndex1);
        var second = GetCreature(tileIndex2);
        // With creatures on 3 and 7, looking up 7 only after this line could find the one just
        // moved from 3 and send it back. If one tile is empty, the swap is a plain move.
        if (first is not null) first.tileIndex = tileIndex2;
        if (second is not null) second.tileIndex = tileIndex1;
    }

    public void MoveCreature(int tileIndex1, int tileIndex2)
    {
        var placement = GetCreature(tileIndex1);
        if (placement is not null) placement.tileIndex = tileIndex2;
    }

    public void AddCreatureCreate(CreatureCatagory catagory)
    {
        var row = GetCreatureCreate(catagory);
        // A category without a row in creatureCreates is not counted, as no row is created here.
        if (row is not null) row.count++;
    }

    public CreatureTileData? GetCreature(int tileIndex) => creatures.Find(c => c.tileIndex == tileIndex);

    public CreatureCreatePlayerData? GetCreatureCreate(CreatureCatagory catagory) => creatureCreates.Find(c => c.catagory == catagory);
}
