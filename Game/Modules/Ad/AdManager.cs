using System.Collections;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The ad service, a start-up participant that stays for the whole run. Below the rewarded-ad level
/// its start-up ends at once and the SDK stays unstarted; from that level on start-up waits for the
/// SDK start (at most its time limit).
/// </summary>
public sealed class AdManager : Component, IInitableRoutine, IInternetListner
{
    private static readonly WorldInstance<AdManager> instance = new();

    public static AdManager Instance { get => instance.Value; private set => instance.Set(value); }

    public AdManagerData data = new();
    public BuildConfigApplier? buildConfigApplier;
    public AdNetworkManager adNetworkManager = null!;
    public AdEvent adEvent = new();
    public AdAnalytics? analytics;
    public bool isInit;
    public bool debugConsent;
    public List<string> debugConsentDeviceHashedIds = [];
    public string rewardedAdId = "";

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public IEnumerator Init()
    {
        buildConfigApplier?.Apply();
        // The rewarded wrapper takes its unit id from the build's configuration.
        if (rewardedAdId.Length > 0) adNetworkManager.adNetworkRewardedAd.adUnitId = rewardedAdId;
        Internet.Instance.internetEvent.AddListner(this);
        adNetworkManager.Init(OnInitComplete, showLoading: false);
        while (!isInit) yield return null;
    }

    public void WatchRewardedAd(string source) => adNetworkManager.WatchRewardedAd(source);

    public void OnInitComplete() => isInit = true;

    public void OnInternetStateChange(bool isOn) { }
}
