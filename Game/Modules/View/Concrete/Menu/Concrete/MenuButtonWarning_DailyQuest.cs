namespace Sorvanta;

/// <summary>
/// Positive count: the daily quests ready to claim while the feature is unlocked; negative: 1
/// while the daily quests want a look. Connection point: it listens to the daily quest event
/// while enabled and recomputes both counts from the view data it receives, once daily quests land.
/// </summary>
public class MenuButtonWarning_DailyQuest : MenuButtonWarningBase
{
    public int countPositive;
    public int countNegative;

    public override int GetPositive() => countPositive;

    public override int GetNegative() => countNegative;
}
