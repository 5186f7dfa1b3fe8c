namespace Sorvanta;

/// <summary>
/// A flow step that starts the ad SDK during play once rewarded ads are unlocked: the board and the
/// merge screen are frozen and the loading view shows until the SDK has started (or its time limit
/// passed); it ends at once when no start is needed.
/// </summary>
public sealed class AdAutomation : BoardBlockingAutomation
{
    public AdNetworkManager? adNetworkManager;

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        int thisRun = BlockForNewRun();
        var ads = adNetworkManager ?? AdManager.Instance.adNetworkManager;
        if (ads is null) OnFlowCompleted(thisRun);
        else ads.Init(() => OnFlowCompleted(thisRun), showLoading: true);
    }

    private void OnFlowCompleted(int startedRun)
    {
        if (!IsCurrent(startedRun)) return;
        Unblock();
        OnAutomated();
    }
}
