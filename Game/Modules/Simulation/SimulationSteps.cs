namespace Sorvanta;

/// <summary>What the buy steps of the harness and the balancing runs share.</summary>
public static class SimulationSteps
{
    /// <summary>Melee to range and back; any other category stays.</summary>
    public static CreatureCatagory Switch(CreatureCatagory catagory) => catagory switch
    {
        CreatureCatagory.Melee => CreatureCatagory.Range,
        CreatureCatagory.Range => CreatureCatagory.Melee,
        _ => catagory,
    };

    /// <summary>Creates the offered creature free of charge when a tile is free and logs it; null when none was made.</summary>
    public static Creature? CreateFree(CreatureCatagory catagory)
    {
        var manager = MainContext.Instance.creatureManager!;
        if (!manager.CanCreateCreature()) return null;
        var creature = manager.CreateCreature(catagory, true, true, true);
        if (creature is not null) GameSimulation.Instance.logger.Log("Create", creature.data.id.ToString());
        return creature;
    }
}
