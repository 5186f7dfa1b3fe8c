using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;
using Sorvanta.Platform.Ads;

namespace Sorvanta;

/// <summary>
/// Starts the ad SDK once rewarded ads are unlocked. Every completion handed to <see cref="Init"/>
/// is called exactly once: at once when no start is needed, else when the SDK reports its start or
/// when <see cref="timeLimit"/> seconds of real time have passed without a report (the ads then stay
/// unstarted until a late report comes).
/// </summary>
public sealed class AdNetworkManager : Component
{
    public AdManager adManager = null!;
    public AdNetworkRewardedAd adNetworkRewardedAd = null!;
    public IAdMediation? mediation;

    /// <summary>The developer's test device, registered in Dev builds only (a setting).</summary>
    public string testDeviceAdvertisingId = "simulated-test-device";
    public float timeLimit = ServiceWait.TimeLimit;
    public bool showLoading;
    public bool isInit;
    public bool isSdkInitialized;
    public SimpleLoadingView? loadingView;

    private readonly List<Action> pending = [];

    public void Init(Action? onComplete, bool showLoading)
    {
        if (isInit || !CanInitRewardedAd())
        {
            onComplete?.Invoke();
            InitAds();
            return;
        }
        this.showLoading = showLoading;
        if (onComplete is not null) pending.Add(onComplete);
        isInit = true;
        if (mediation is null)
        {
            Log.Error("AdNetworkManager has no ad mediation; rewarded ads stay off.");
            RaiseOnComplete();
            return;
        }
        if (BuildConfigManager.Instance.GetCurrentBuildConfigType() == BuildConfigType.Dev)
            mediation.SetTestDeviceAdvertisingIdentifiers([testDeviceAdvertisingId]);
        ShowLoading();
        mediation.Initialize(OnSdkInitialized);
        StartRoutine(TimeLimit());
    }

    private IEnumerator TimeLimit()
    {
        yield return Wait.RealSeconds(timeLimit);
        if (isSdkInitialized) yield break;
        Log.Warning($"The ad SDK did not report its start within {timeLimit} s; rewarded ads are not started.");
        HideLoading();
        RaiseOnComplete();
    }

    private void OnSdkInitialized()
    {
        if (isSdkInitialized) return;
        isSdkInitialized = true;
        InitAds();
        HideLoading();
        RaiseOnComplete();
    }

    public void InitAds()
    {
        if (isSdkInitialized) adNetworkRewardedAd.Init();
    }

    public bool CanInitRewardedAd() => adManager.data.CanInitRewardedAd();

    public void ShowLoading()
    {
        if (!showLoading) return;
        loadingView ??= ViewManager.Instance.GetView<SimpleLoadingView>();
        loadingView?.ShowView();
    }

    public void HideLoading()
    {
        if (!showLoading || loadingView is null) return;
        if (loadingView.GameObject.ActiveSelf) loadingView.HideView();
    }

    /// <summary>Calls each waiting completion once, in the order they were handed.</summary>
    public void RaiseOnComplete()
    {
        var calls = pending.ToArray();
        pending.Clear();
        foreach (var c in calls) c();
    }

    public void WatchRewardedAd(string source) => adNetworkRewardedAd.WatchAd(source);
}
