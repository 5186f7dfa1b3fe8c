/*
 * Shows the intro reward as claimable or claimed and sends a claim click, with the reward's world
 * position, through the owner view to the pass. The row is then redrawn from the pass's current
 * view data.
 */
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The intro reward's row: claimable until claimed; the second track has nothing here.</summary>
public sealed class RoyalPassIntroItemView : Component
{
    public RewardView? rewardViewFree;
    public GameObject? goClaimableFree;
    public GameObject? goClaimedFree;
    public GameObject? goClaimedPaid;
    public RoyalPassViewData viewData;
    public RoyalPassView? owner;

    public void Init(RoyalPassViewData viewData)
    {
        this.viewData = viewData;
        // Without a record the reward counts as claimed, so no claim is offered.
        bool claimed = viewData.playerData?.introRewardClaimed ?? true;
        rewardViewFree?.Init(viewData.data?.introReward);
        goClaimableFree?.SetActive(!claimed);
        goClaimedFree?.SetActive(claimed);
        goClaimedPaid?.SetActive(true);
        GameObject.SetActive(true);
    }

    public void OnFreeClaimClick()
    {
        if (rewardViewFree is null || owner is null) return;
        owner.GiveRewardIntro(rewardViewFree.Transform.GetWorldPos());
        // The view data is a struct, so the copy kept here may be out of date after the claim.
        Init(RoyalPass.Instance.viewData);
    }
}
