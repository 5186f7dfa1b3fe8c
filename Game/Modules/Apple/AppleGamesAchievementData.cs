namespace Sorvanta;

/// <summary>One Apple achievement and the level that unlocks it.</summary>
public sealed class AppleGamesAchievementData
{
    public string id = "";
    public int level;
}
