using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// One deal on the panel: a cover while it is unvisited, the claim button until it is claimed, then
/// the claimed mark on a slightly faded item.
/// </summary>
public class DailyDealItemView : Component, IItemView
{
    public const float ClaimedAlpha = 0.9f;

    public CanvasGroup cg = null!;
    public GameObject goVisit = null!;
    public GameObject goClaim = null!;
    public GameObject goClaimed = null!;
    public DailyDealItemController? controller;

    public virtual void Init(IItemController controller)
    {
        this.controller = controller as DailyDealItemController;
        SetView();
        GameObject.SetActive(true);
    }

    public virtual void UpdateView_NotVisitedToVisited() => SetView();

    public virtual void UpdateView_NotClaimedToClaimed() => SetView();

    public virtual void SetView()
    {
        var record = controller?.data?.GetPlayerData();
        goVisit.SetActive(record is { isVisited: false });
        bool claimed = record is { isClaimed: true };
        cg.Alpha = claimed ? ClaimedAlpha : 1f;
        goClaim.SetActive(!claimed);
        goClaimed.SetActive(claimed);
    }

    /// <summary>The picture of the deal's reward, where what it pays starts from.</summary>
    public virtual RewardView? GetRewardView() => null;

    public void OnVisitClick() => controller?.OnVisit();

    public void OnClaimClick() => controller?.OnClaim();
}
