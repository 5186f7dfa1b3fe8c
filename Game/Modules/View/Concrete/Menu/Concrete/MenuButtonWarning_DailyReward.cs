namespace Sorvanta;

/// <summary>
/// Positive count: 1 while the daily reward is unlocked and ready to claim. Connection point: it
/// listens to the daily reward event while enabled and recomputes the count from the view data
/// it receives, once the daily reward lands.
/// </summary>
public class MenuButtonWarning_DailyReward : MenuButtonWarningBase
{
    public int countPositive;

    public override int GetPositive() => countPositive;
}
