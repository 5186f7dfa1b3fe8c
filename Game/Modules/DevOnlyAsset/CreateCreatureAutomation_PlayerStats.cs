namespace Sorvanta;

/// <summary>The player-growth run's purchase: free of charge, melee and range in turn; a run without a free tile makes nothing and keeps the category.</summary>
public sealed class CreateCreatureAutomation_PlayerStats : Automation
{
    public CreatureCatagory catagory = CreatureCatagory.Melee;

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        if (SimulationSteps.CreateFree(catagory) is not null) catagory = SimulationSteps.Switch(catagory);
        OnAutomated();
    }
}
