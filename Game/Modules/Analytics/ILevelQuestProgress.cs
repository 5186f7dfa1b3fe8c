namespace Sorvanta;

/// <summary>What a level result tells the daily quests: a level played (won or lost), then a level won.</summary>
public interface ILevelQuestProgress
{
    void AddProgressPlayLevel();

    void AddProgressWinLevel();
}
