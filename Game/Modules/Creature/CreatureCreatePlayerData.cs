namespace Sorvanta;

/// <summary>How many creatures of a category were bought so far.</summary>
public sealed class CreatureCreatePlayerData
{
    public CreatureCatagory catagory;
    public int count;
}
