namespace Sorvanta;

/// <summary>The ad settings of one build type; applying it hands them to the ad service.</summary>
public sealed class AdBuildConfig : BuildConfigBase
{
    public bool debugConsent;
    public List<string> debugConsentDeviceHashedIds = [];
    public string rewardedAdId = "";
    public string rewardedAdIdIos = "";

    /// <summary>Whether the first failed load of a run sends its full text to design analytics.</summary>
    public bool fullLog_AdFailedToLoad;

    public override void Apply()
    {
        base.Apply();
        var ads = AdManager.Instance;
        ads.debugConsent = debugConsent;
        ads.debugConsentDeviceHashedIds = [.. debugConsentDeviceHashedIds];
        ads.rewardedAdId = rewardedAdId;
        if (ads.analytics is { } analytics) analytics.FullLog_AdFailedToLoad = fullLog_AdFailedToLoad;
    }
}
