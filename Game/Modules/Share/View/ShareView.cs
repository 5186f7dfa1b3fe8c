using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The share offer: its reward and a share button. The reward is paid when the share sheet took the
/// share, once per showing however often that is reported; a failed share pays nothing and the offer
/// stays until the player closes it. Held apart from the view stack while shown, so the back key does
/// nothing behind it; on the offer itself it is the close button.
/// </summary>
public sealed class ShareView : AnimationView
{
    public RewardView? rewardView;

    private bool paid;

    public override void ShowView()
    {
        managedByViewManager = false;
        paid = false;
        base.ShowView();
        rewardView?.Init(ShareManager.Instance.rewardData);
    }

    public void OnShareClick() => ShareManager.Instance.ShareAppWithImage(OnShareComplete);

    public void OnShareComplete(bool isSuccess)
    {
        Log.Info("Share completed with success: " + (isSuccess ? "True" : "False"));
        if (!isSuccess || paid) return;
        paid = true;
        if (GameObject.ActiveSelf) HideView();
        var reward = ShareManager.Instance.rewardData;
        if (reward is not null && reward.CanGive()) reward.Give(rewardView?.Transform.Position ?? Transform.Position);
    }

    public void OnCloseClick2() => HideView();
}
