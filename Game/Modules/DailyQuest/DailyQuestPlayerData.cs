namespace Sorvanta;

/// <summary>The saved state of one quest of the current set.</summary>
public sealed class DailyQuestPlayerData
{
    public int id;
    public DailyQuestState state;
    public int progress;

    public static DailyQuestPlayerData GetDefault(int id) => new() { id = id, state = DailyQuestState.InProgress, progress = 0 };
}
