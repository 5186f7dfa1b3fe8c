using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;
using Sorvanta.Platform.Ads;

namespace Sorvanta;

/// <summary>
/// The rewarded format. Once started it always keeps one ad loading or loaded: a failed load retries
/// after 2, 4, 8, 16, 32, then every 64 seconds of real time (a success starts the count again), and
/// every closed or failed show loads the next one. A reward is paid at most once per show.
/// </summary>
public sealed class AdNetworkRewardedAd : Component, IRewardedAdEvents
{
    public const int MaxBackoffExponent = 6;

    public AdNetworkManager manager = null!;
    public bool isInit;
    public string adUnitId = "";
    public string source = "";
    public int retryAttempt;

    // Counts shows; the show whose reward was paid, so a second reward report of it pays nothing.
    private int show;
    private int paidShow = -1;

    private IAdMediation? Mediation => manager.mediation;

    private AdEvent Results => manager.adManager.adEvent;

    public void Init()
    {
        if (isInit || !CanInit() || Mediation is null) return;
        isInit = true;
        Mediation.SetRewardedEvents(this);
        LoadAd();
    }

    public bool CanInit() => manager.CanInitRewardedAd();

    public void LoadAd() => Mediation?.LoadRewardedAd(adUnitId);

    /// <summary>Seconds of real time before the load after the given count of failures in a row.</summary>
    public static float RetryDelay(int retryAttempt) => MathF.Pow(2, Math.Min(MaxBackoffExponent, retryAttempt));

    public void WatchAd(string source)
    {
        this.source = source;
        if (isInit && Mediation is { } m && m.IsRewardedAdReady(adUnitId))
        {
            show++;
            m.ShowRewardedAd(adUnitId);
            return;
        }
        if (GameplayContext.InstanceOrNone is { IsAlive: true, toastView: { } toast })
        {
            if (Internet.Instance.IsOn()) toast.ShowView(toast.toastNoAd, ToastType.Neutral);
            else toast.ShowView(toast.toastNoInternet, ToastType.Negative);
        }
        Results.Notify(source, AdType.RewardedAd, AdResult.Complete);
    }

    public void OnLoaded(string adUnitId) => retryAttempt = 0;

    public void OnLoadFailed(string adUnitId, AdError error)
    {
        retryAttempt++;
        StartRoutine(LoadAfter(RetryDelay(retryAttempt)));
    }

    private IEnumerator LoadAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        LoadAd();
    }

    public void OnRewardReceived(string adUnitId, AdReward reward)
    {
        if (paidShow == show) return;
        paidShow = show;
        Results.Notify(source, AdType.RewardedAd, AdResult.GiveReward);
    }

    public void OnHidden(string adUnitId)
    {
        Results.Notify(source, AdType.RewardedAd, AdResult.Complete);
        LoadAd();
    }

    public void OnDisplayFailed(string adUnitId, AdError error)
    {
        Results.Notify(source, AdType.RewardedAd, AdResult.Complete);
        LoadAd();
    }

    public void OnDisplayed(string adUnitId) { }

    public void OnClicked(string adUnitId) { }

    public void OnRevenuePaid(string adUnitId) { }
}
