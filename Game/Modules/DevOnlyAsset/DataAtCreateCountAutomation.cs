namespace Sorvanta;

/// <summary>Appends a snapshot of the saved board to its run's list, with the referenced merge step's last merge count.</summary>
public abstract class DataAtCreateCountAutomation<TItem> : Automation where TItem : DataAtCreateCountItem, new()
{
    public DevOnlyAsset? doa;
    public MergeCreaturesAutomation? mergeCreaturesAutomation;

    protected abstract List<TItem> List(DevOnlyAsset doa);

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        if (doa is not null) List(doa).Add(Snapshot<TItem>(List(doa).Count + 1, mergeCreaturesAutomation?.mergeCount ?? 0));
        OnAutomated();
    }

    public static T Snapshot<T>(int createCount, int mergeCount) where T : DataAtCreateCountItem, new()
    {
        var logger = GameSimulation.Instance.logger;
        // OrderBy is stable: equal ids keep their saved order.
        var creatures = KQUtility.Copy(MainContext.Instance.creatureManager!.playerData.value.creatures).OrderBy(c => c.id).ToList();
        for (int i = 0; i < creatures.Count; i++) creatures[i].tileIndex = i;
        return new T
        {
            createCount = createCount,
            mergeCount = mergeCount,
            totalHp = logger.GetPlayerTotalHp(),
            totalDmg = logger.GetPlayerTotalDmg(),
            playerCreatures = creatures,
        };
    }
}
