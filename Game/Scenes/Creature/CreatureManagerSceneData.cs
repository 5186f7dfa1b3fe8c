/*
 * Carries the creature board's starting values and checks them in two stages. Validate needs only
 * this asset and covers the key, the window size and the rows. ValidateAgainst also needs the
 * catalogue and confirms that the rows and the default creatures agree with it.
 */
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The creature manager's scene values: the board record's key and default, and the purchase window.</summary>
public sealed class CreatureManagerSceneData : IValidatedAsset
{
    public const string AssetName = "Creature/CreatureManagerScene";

    public string playerDataKey = "";
    public CreatureManagerPlayerData defaultBoard = new();
    public int windowSize = 9;
    public List<CreatureWindowData> windowRows = [];

    public void Validate(AssetValidator v)
    {
        v.NotEmpty(playerDataKey, nameof(playerDataKey));
        v.Require(windowSize >= 1, nameof(windowSize), $"must be 1 or more (was {windowSize})");
        for (int i = 0; i < windowRows.Count; i++)
        {
            var row = windowRows[i];
            string field = $"{nameof(windowRows)}[{i}]";
            v.Require(row.catagory != CreatureCatagory.None, field + ".catagory", "must name a category");
            // The category derived from the created id must match the row's own, so a row cannot
            // sell one category and create another.
            v.Require(row.creatureIdCreate.GetCatagory() == row.catagory, field + ".creatureIdCreate", $"{(int)row.creatureIdCreate} is not a {row.catagory} id");
            // FindIndex gives the first row of the category. If rows 0 and 3 share one, row 0
            // finds itself and passes, while row 3 finds 0 and is reported.
            v.Require(windowRows.FindIndex(r => r.catagory == row.catagory) == i, field + ".catagory", $"{row.catagory} has more than one row");
        }
        // Count rows follow the same first-match rule, so the later duplicate is the one named.
        var counts = defaultBoard.creatureCreates;
        for (int i = 0; i < counts.Count; i++)
        {
            v.Require(counts.FindIndex(r => r.catagory == counts[i].catagory) == i, $"{nameof(defaultBoard)}.creatureCreates[{i}].catagory", $"{counts[i].catagory} has more than one row");
        }
    }

    /// <summary>What the catalogue needs of these values: a window row and a count row for every category it sells.</summary>
    public void ValidateAgainst(CreatureManagerData catalogue, AssetValidator v)
    {
        foreach (var row in catalogue.listCreatureCatagory)
        {
            v.Require(windowRows.Exists(r => r.catagory == row.catagory), nameof(windowRows), $"has no row for {row.catagory}, which the catalogue sells");
            v.Require(defaultBoard.GetCreatureCreate(row.catagory) is not null, $"{nameof(defaultBoard)}.creatureCreates", $"has no count row for {row.catagory}, which the catalogue sells");
        }
        // An empty default board passes; otherwise the message names the index and numeric id of
        // the unknown creature.
        for (int i = 0; i < defaultBoard.creatures.Count; i++)
        {
            var c = defaultBoard.creatures[i];
            v.Require(catalogue.GetCreatureData(c.id) is not null, $"{nameof(defaultBoard)}.creatures[{i}].id", $"{(int)c.id} is not in the catalogue");
        }
    }
}
