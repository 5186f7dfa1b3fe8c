using System.Collections;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The intro pop-up of the merge-focus flow: at the unlock level, while a reward waits, once per run
/// of the game, it opens the daily reward popup and ends when the popup has left the view stack.
/// </summary>
public sealed class DailyRewardAutomation : WaitingAutomation
{
    private DailyRewardView? view;

    public override bool CanAutomate()
    {
        var reward = DailyReward.Instance;
        return base.CanAutomate() && Alive(reward) && !reward.isAutomationSuccess
            && MainContext.Instance.levelManager?.GetLevelProgress() == reward.data.unlockAt
            && reward.GetDailyRewardViewData().state == DailyRewardState.Claim;
    }

    public override void Automate(IAutomationListner? listner)
    {
        view = ViewManager.Instance.GetView<DailyRewardView>();
        if (view is null) Log.Error("The daily reward intro found no daily reward popup among the views; it ends without showing one.");
        else if (!ViewManager.Instance.IsViewInStack(view)) view.ShowView();
        base.Automate(listner);
    }

    protected override bool EndsAtOnce => view is null;

    protected override IEnumerator WaitSteps()
    {
        while (view is not null && ViewManager.Instance.IsViewInStack(view)) yield return null;
        DailyReward.Instance.isAutomationSuccess = true;
    }
}
