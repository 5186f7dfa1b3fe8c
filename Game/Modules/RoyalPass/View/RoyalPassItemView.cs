/*
 * Draws one level's row from the settings and the player's record, both looked up by the row's
 * level number. Init sets everything, so a row can be reused for another level. Claim clicks go
 * through the owner view to the pass, after which the row redraws itself from the pass's current
 * view data; other clicks may only bring up the hint that points are needed.
 */
using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>One level's row of the pass view: both rewards with their claim state, done or not, and the connector to the next level.</summary>
public sealed class RoyalPassItemView : Component
{
    public TextLabel? textLevel1;
    public TextLabel? textLevel2;
    public RewardView? rewardViewFree;
    public GameObject? goClaimableFree;
    public GameObject? goClaimedFree;
    public RewardView? rewardViewPaid;
    public GameObject? goClaimablePaid;
    public GameObject? goClaimedPaid;
    public GameObject? goCompleted;
    public GameObject? goNotCompleted;
    public GameObject? goNotCompletedBg;
    public Slider? slider;
    public Transform? transformInfo;
    public int level;
    public RoyalPassViewData viewData;
    public RoyalPassView? owner;

    public void Init(int level, RoyalPassViewData viewData)
    {
        this.level = level;
        this.viewData = viewData;
        string text = level.ToString(CultureInfo.InvariantCulture);
        if (textLevel1 is not null) textLevel1.Text = text;
        if (textLevel2 is not null) textLevel2.Text = text;
        // A level outside the list gives null instead of throwing, and both reward views are then
        // given null.
        var data = viewData.data?.levels.ElementAtOrDefault(level - 1);
        rewardViewFree?.Init(data?.rewardDataFree);
        rewardViewPaid?.Init(data?.rewardDataPaid);
        var record = viewData.playerData;
        var states = record?.levels.ElementAtOrDefault(level - 1);
        // Missing states equal neither value, so all four claim markers go off; a Locked reward
        // looks the same.
        goClaimableFree?.SetActive(states?.stateFree == RoyalPassRewardState.Claimable);
        goClaimedFree?.SetActive(states?.stateFree == RoyalPassRewardState.Claimed);
        goClaimablePaid?.SetActive(states?.statePaid == RoyalPassRewardState.Claimable);
        goClaimedPaid?.SetActive(states?.statePaid == RoyalPassRewardState.Claimed);
        // The record's level is the one being filled, so levels below it are done; without a
        // record, level 1 is taken as current.
        int current = record?.level ?? 1;
        goCompleted?.SetActive(level < current);
        goNotCompleted?.SetActive(level >= current);
        goNotCompletedBg?.SetActive(level >= current);
        // With level 4 current, rows 1 to 3 show a full connector, row 4 half of it and row 5
        // onwards none.
        if (slider is not null) slider.Value = level < current ? 1f : level == current ? 0.5f : 0f;
        GameObject.SetActive(true);
    }

    public void OnFreeClick() => ShowPointsNeeded();

    public void OnPaidClick() => ShowPointsNeeded();

    /// <summary>A reward not reached yet says that points are needed; one reached says nothing.</summary>
    private void ShowPointsNeeded()
    {
        // The current level is not reached yet either: at level 3, rows 3 and up show the hint and
        // row 2 stays silent.
        if (level >= (viewData.playerData?.level ?? 1)) owner?.ShowInfoPointNeeded((transformInfo ?? Transform).GetWorldPos());
    }

    public void OnFreeClaimClick()
    {
        owner?.GiveRewardFree(level, (rewardViewFree?.Transform ?? Transform).GetWorldPos());
        // Fetched anew because the stored struct may be out of date once the claim has gone
        // through.
        Init(level, RoyalPass.Instance.viewData);
    }

    public void OnPaidClaimClick()
    {
        owner?.GiveRewardPaid(level, (rewardViewPaid?.Transform ?? Transform).GetWorldPos());
        Init(level, RoyalPass.Instance.viewData);
    }
}
