namespace Sorvanta.Platform.Ads;

/// <summary>
/// The ad mediation SDK, rewarded format only. Every answer comes on the main thread, at the earliest
/// in the next frame; the caller drives retries.
/// </summary>
public interface IAdMediation
{
    /// <summary>Starts the SDK; <paramref name="onInitialized"/> runs once when it reports its start (or never).</summary>
    void Initialize(Action onInitialized);

    void SetTestDeviceAdvertisingIdentifiers(IReadOnlyList<string> ids);

    /// <summary>Where the rewarded format's events go (the latest handler set).</summary>
    void SetRewardedEvents(IRewardedAdEvents events);

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId);

    ConsentGeography UserGeography { get; }

    /// <summary>Shows the privacy options form for an existing user; <paramref name="onDismissed"/> gets the error or null.</summary>
    void ShowPrivacyOptionsForm(Action<AdError?> onDismissed);

    /// <summary>The ad break on screen, if any: what the game's ad view draws.</summary>
    AdBreak? CurrentBreak { get; }
}
