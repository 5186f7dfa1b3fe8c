namespace Sorvanta;

/// <summary>How the daily quests take progress: applied at once, or buffered until they wake.</summary>
public enum DailyQuestSystemState
{
    Active = 0,
    Sleep = 1,
}
