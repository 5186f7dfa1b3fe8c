namespace Sorvanta;

/// <summary>The daily quests' settings. For now only the level it unlocks at.</summary>
public sealed class DailyQuestSystemData : UnlockLevelData
{
    public const string AssetName = "DailyQuest/DailyQuestSystemData";

    public DailyQuestSystemData() : base(16) { }
}
