namespace Sorvanta;

/// <summary>The ad settings of one build type; applying it hands them to the ad service.</summary>
public sealed class AdBuildConfig : BuildConfigBase
{
    public bool debugConsent;
    public List<string> debugConsentDeviceHashedIds = [];
    public string rewardedAdId = "";
    public string rewardedAdIdIos = "";

    public override void Apply()
    {
        base.Apply();
        if (AdManager.Instance is not { IsAlive: true } ads) return;
        ads.debugConsent = debugConsent;
        ads.debugConsentDeviceHashedIds = [.. debugConsentDeviceHashedIds];
        ads.rewardedAdId = rewardedAdId;
    }
}
