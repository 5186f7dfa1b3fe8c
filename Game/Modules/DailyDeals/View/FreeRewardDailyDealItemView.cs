/*
 * Draws a free deal by adding its reward picture to the shared visit and claim states.
 */
namespace Sorvanta;

/// <summary>A reward for nothing: the reward.</summary>
public sealed class FreeRewardDailyDealItemView : DailyDealItemView
{
    public RewardView rewardView = null!;
    public FreeRewardDailyDealItemController? freeRewardDailyDealItemController;

    public override void Init(IItemController controller)
    {
        freeRewardDailyDealItemController = controller as FreeRewardDailyDealItemController;
        // Runs after the cast because it calls SetView, which reaches the reward through the typed
        // controller.
        base.Init(controller);
    }

    public override void SetView()
    {
        base.SetView();
        // Init is called even when the controller, deal or reward is missing; it then receives
        // null.
        rewardView.Init(freeRewardDailyDealItemController?.freeRewardDailyDealData?.rewardData);
    }

    public override RewardView? GetRewardView() => rewardView;
}
