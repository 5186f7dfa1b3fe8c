namespace Sorvanta;

/// <summary>The purchasable range of one category.</summary>
public sealed class CreatureWindowData
{
    public CreatureCatagory catagory;

    /// <summary>Highest id of the category on the board (run time).</summary>
    public CreatureId creatureIdMax;

    /// <summary>The id a purchase creates; the set-up value is the starting id.</summary>
    public CreatureId creatureIdCreate;
}
