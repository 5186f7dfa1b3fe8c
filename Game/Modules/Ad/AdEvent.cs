namespace Sorvanta;

/// <summary>
/// The listeners of ad results. A result goes to a snapshot of the list, so a placement that removes
/// itself while being told (it hides itself after a reward) does not make the next one miss it.
/// </summary>
public sealed class AdEvent
{
    public readonly List<IAdListner> listners = [];
    public IAdQuestProgress? quests;

    public void AddListner(IAdListner listner) => listners.Add(listner);

    public void RemoveListner(IAdListner listner) => listners.Remove(listner);

    public void Notify(string source, AdType adType, AdResult adResult)
    {
        foreach (var l in listners.ToArray()) l.OnAdResult(source, adType, adResult);
        if (adType == AdType.RewardedAd && adResult == AdResult.GiveReward) quests?.AddProgressAd();
    }
}
