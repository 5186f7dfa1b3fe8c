using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>One day's card: its day label, its reward, and the look of its state.</summary>
public sealed class DailyRewardItemView : Component, IItemView
{
    public static readonly Color ClaimColor = new(195f / 255f, 1f, 186f / 255f, 1f);

    public LocalizedLabel localizeStringEventDay = null!;
    public RewardView rewardView = null!;
    public Image imageBg = null!;
    public GameObject goRight = null!;
    public CanvasGroup cg = null!;
    public GameObject goGlow = null!;

    /// <summary>The mark on the day that comes next while today's reward is claimed.</summary>
    public GameObject? goTomorrow;

    public DailyRewardItemController controller = null!;

    public void Init(IItemController controller)
    {
        this.controller = (DailyRewardItemController)controller;
        var data = this.controller.data;
        localizeStringEventDay.SetArguments(data.GetDay());
        rewardView.Init(data.rewardData);
        GameObject.SetActive(true);
    }

    public void UpdateView()
    {
        var state = controller.state;
        imageBg.Color = state == DailyRewardItemState.Claim ? ClaimColor : Color.White;
        goRight.SetActive(state == DailyRewardItemState.Claimed);
        cg.Alpha = state == DailyRewardItemState.Claimed ? 0.9f : 1f;
        goGlow.SetActive(state == DailyRewardItemState.Claim);
        goTomorrow?.SetActive(controller.isTomorrow);
    }

    /// <summary>The card's click: only today's waiting reward claims.</summary>
    public void OnClaim()
    {
        if (controller.state == DailyRewardItemState.Claim) controller.OnClaim();
    }
}
