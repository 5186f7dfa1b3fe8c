namespace Sorvanta;

/// <summary>The daily quests' saved record: the period timer and the current set in slot order.</summary>
public sealed class DailyQuestSystemPlayerData
{
    /// <summary>A new set has not been looked at yet.</summary>
    public bool warning = true;

    public TickTimer2 timerNextQuest2 = new();
    public List<DailyQuestPlayerData> listDailyQuest = [];

    public void InitDailyQuest(List<DailyQuestData> quests)
    {
        warning = true;
        listDailyQuest.Clear();
        foreach (var quest in quests) listDailyQuest.Add(DailyQuestPlayerData.GetDefault(quest.id));
    }
}
