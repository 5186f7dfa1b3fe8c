namespace Sorvanta;

/// <summary>The daily quest for watching ads, advanced once per reward; the daily quests bring it.</summary>
public interface IAdQuestProgress
{
    void AddProgressAd();
}
