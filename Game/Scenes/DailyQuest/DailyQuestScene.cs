using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The daily quest system of the first scene, with its data and record (in the cloud record too); it fills the quest ports left empty.</summary>
public static class DailyQuestScene
{
    public const string PlayerDataKey = "DailyQuestSystemPlayerData";

    public static DailyQuestSystem Build(GamePorts ports, CloudBlocks cloud)
    {
        var go = new GameObject("DailyQuestSystem");
        var analytics = go.AddComponent<DailyQuestAnalytics>();
        var system = go.AddComponent<DailyQuestSystem>(s =>
        {
            s.data = World.Current.Assets.Load<DailyQuestSystemData>(DailyQuestSystemData.AssetName);
            s.playerData = new PlayerData<DailyQuestSystemPlayerData>(PlayerDataKey);
            s.analytics = analytics;
            s.state = DailyQuestSystemState.Active;
        });
        cloud.Register(CloudBlocks.questData, system.playerData);
        ports.dailyQuests ??= system;
        ports.adQuestProgress ??= system;
        ports.dailyQuestBadge ??= system;
        if (ports.levelResults is LevelResultReports reports) reports.quests ??= system;
        return system;
    }
}
