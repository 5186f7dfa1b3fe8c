namespace Sorvanta;

/// <summary>The enemy-growth run's purchase: free of charge, five melee then five range creatures, repeated; a block cut short goes on at the next run.</summary>
public sealed class CreateCreatureAutomation_EnemyStats : Automation
{
    public CreatureSequence creatureSequence = new(0);
    public CreatureCatagory catagory;

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        // Without a free tile nothing is made and the block waits for the next run.
        if (MainContext.Instance.creatureManager!.CanCreateCreature())
        {
            if (creatureSequence.IsOver()) creatureSequence = new CreatureSequence(5);
            catagory = creatureSequence.Get();
            SimulationSteps.CreateFree(catagory);
        }
        OnAutomated();
    }

    public sealed class CreatureSequence(int count)
    {
        public int count = count;
        public int max = 2 * count;
        public int current;

        public CreatureCatagory Get() => current++ < count ? CreatureCatagory.Melee : CreatureCatagory.Range;

        public bool IsOver() => current >= max;
    }
}
