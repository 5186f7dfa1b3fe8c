using System.Collections.Immutable;
using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The screen after a won fight: pays the coins earned, reports the win, feeds the leaderboard event
/// and the royal pass with the level's points, advances the level (not past the last) and shows the
/// way to the next feature unlock.
/// </summary>
public sealed class LevelSuccessView : LevelResultView
{
    /// <summary>The levels with a milestone achievement, and the achievement of each (games-service settings).</summary>
    public static readonly ImmutableArray<int> AchievementLevels = [10, 20, 50, 100, 200, 500];

    public string[] achievementIds =
    [
        "achievement_merge_master_i", "achievement_merge_master_ii", "achievement_merge_master_iii",
        "achievement_merge_master_iv", "achievement_merge_master_v", "achievement_merge_master_vi",
    ];

    public GameObject? goLeaderboardEvent;
    public TextLabel? textLeaderboardEvent;
    public GameObject? goRoyalPass;
    public TextLabel? textRoyalPass;
    public IFeatureUnlockView? featureUnlockView;
    public int levelPrev;
    public LevelDifficultyData? levelDifficultyData;

    protected override void Execute()
    {
        var levels = Levels;
        levelPrev = levels.GetLevelProgress();
        levelDifficultyData = levels.GetDifficultyData();
        // Analytics reads the level itself: still the level just won.
        services?.LevelSuccess();
        long coins = PayCoinEarned();
        services?.AddProgressPlayLevel();
        services?.AddProgressWinLevel();
        int points = levelDifficultyData?.pointMultipliers ?? 0;
        ShowPoints(levelDifficultyData is not null && services?.AddLeaderboardEventPoints(points) == true, goLeaderboardEvent, textLeaderboardEvent, points);
        ShowPoints(levelDifficultyData is not null && services?.AddRoyalPassPoints(points) == true, goRoyalPass, textRoyalPass, points);
        PlaySound(a => a.PlaySFXLevelSuccess());
        ShowCoins(coins);
        doubleCoinButton?.Init(coins);
        levels.AdvanceLevel();
        featureUnlockView?.Init();
        GamesServiceCalls();
    }

    private static void ShowPoints(bool taken, GameObject? badge, TextLabel? text, int points)
    {
        if (taken && text is not null) text.Text = "x" + points.ToString(CultureInfo.InvariantCulture);
        badge?.SetActive(taken);
    }

    /// <summary>The won level's achievement, then the new level as score, then the cloud save.</summary>
    public void GamesServiceCalls()
    {
        if (GetAchievementId(levelPrev) is { } id) services?.UnlockAchievement(id);
        services?.ReportScore(Levels.GetLevelProgress());
        services?.SaveGame();
    }

    /// <summary>The milestone achievement of a won level; none for any other level.</summary>
    public string? GetAchievementId(int level)
    {
        int i = AchievementLevels.IndexOf(level);
        return i >= 0 && i < achievementIds.Length ? achievementIds[i] : null;
    }
}
