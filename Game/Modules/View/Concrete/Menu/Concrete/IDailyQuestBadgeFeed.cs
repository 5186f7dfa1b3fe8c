namespace Sorvanta;

/// <summary>What the menu badge reads of the daily quests: their listener list, the unlock and whether a new set wants a look.</summary>
public interface IDailyQuestBadgeFeed
{
    /// <summary>Registers the listener, which is told <see cref="IDailyQuestListner.OnDailyQuestInit"/> at once.</summary>
    void AddListner(IDailyQuestListner listener);

    void RemoveListner(IDailyQuestListner listener);

    bool IsUnlocked();

    /// <summary>Unlocked, and a new quest set has not been looked at yet.</summary>
    bool ShowWarning();
}
