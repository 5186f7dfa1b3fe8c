namespace Sorvanta;

/// <summary>
/// Buys the offered creature of <see cref="catagory"/> at its price, as the buy button does, then
/// switches between melee and range. A run without the coins or without a free tile buys nothing and
/// keeps the category; it never spends without creating.
/// </summary>
public sealed class CreateCreatureAutomation : Automation
{
    public CreatureCatagory catagory = CreatureCatagory.Melee;

    public override bool CanAutomate() => CoinSystem.Instance.CanSpendCoin(Manager.GetCreateCreatureCost(catagory));

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        var manager = Manager;
        long price = manager.GetCreateCreatureCost(catagory);
        if (CoinSystem.Instance.CanSpendCoin(price) && manager.CanCreateCreature())
        {
            var creature = manager.CreateCreature(catagory, true, true, true);
            if (creature is not null)
            {
                CoinSystem.Instance.SpendCoin(price);
                GameSimulation.Instance.logger.Log("Create", creature.data.id.ToString());
                catagory = SimulationSteps.Switch(catagory);
            }
        }
        OnAutomated();
    }

    private static CreatureManager Manager => MainContext.Instance.creatureManager!;
}
