using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>One quest of the popup: its data, and the claim that pays from the item's reward.</summary>
public sealed class DailyQuestItemController : Component, IItemController
{
    public DailyQuestItemView view = null!;
    public DailyQuestData? data;

    public IItemView ItemView => view;

    public IItemData ItemData => data!;

    public void Init(IItemData itemData)
    {
        if (itemData is DailyQuestData quest) data = quest;
        InitView();
    }

    public void InitView() => view.Init(this);

    /// <summary>The coins fly from the item's reward; a quest that is not claimable changes nothing.</summary>
    public void ClaimReward()
    {
        var system = DailyQuestSystem.Instance;
        if (data is null || !Alive(system) || !system.CanClaimReward(data)) return;
        system.ClaimReward(data, view.rewardView.Transform.GetWorldPos());
        view.SetView();
    }
}
