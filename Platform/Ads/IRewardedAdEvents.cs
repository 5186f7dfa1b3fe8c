namespace Sorvanta.Platform.Ads;

/// <summary>The eight events of the rewarded format, each on the main thread.</summary>
public interface IRewardedAdEvents
{
    void OnLoaded(string adUnitId);
    void OnLoadFailed(string adUnitId, AdError error);
    void OnDisplayed(string adUnitId);
    void OnClicked(string adUnitId);
    void OnRevenuePaid(string adUnitId);
    void OnHidden(string adUnitId);
    void OnDisplayFailed(string adUnitId, AdError error);
    void OnRewardReceived(string adUnitId, AdReward reward);
}
