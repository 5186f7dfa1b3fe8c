using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>One deal's item: keeps the deal, fills its view and turns its taps into the deal's visit and claim.</summary>
public class DailyDealItemController : Component, IItemController
{
    public DailyDealItemView view = null!;
    public DailyDealData? data;

    public virtual IItemView ItemView => view;

    public virtual IItemData ItemData => data!;

    public virtual void Init(IItemData itemData)
    {
        data = itemData as DailyDealData;
        view.Init(this);
    }

    public virtual void InitView() => view.SetView();

    public void OnVisit()
    {
        var deals = DailyDealsSystem.Instance;
        if (data is null || !deals.CanVisitDeal(data)) return;
        deals.VisitDeal(data);
        view.UpdateView_NotVisitedToVisited();
    }

    public void OnClaim()
    {
        var deals = DailyDealsSystem.Instance;
        if (data is null || !deals.CanClaimDeal(data)) return;
        deals.ClaimDeal(data, view);
        view.UpdateView_NotClaimedToClaimed();
    }
}
