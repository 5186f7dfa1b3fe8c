namespace Sorvanta;

/// <summary>What the menu badge reads of the daily reward: its listener list and the unlock.</summary>
public interface IDailyRewardBadgeFeed
{
    /// <summary>Registers the listener, which is told <see cref="IDailyRewardListner.OnDailyRewardInit"/> at once.</summary>
    void AddListner(IDailyRewardListner listener);

    void RemoveListner(IDailyRewardListner listener);

    bool IsUnlocked();
}
