namespace Sorvanta;

/// <summary>
/// This game's rules: the cloud copy wins a first sign-in only with a higher level; another account
/// with nothing in the cloud clears coins, level and board; the played time is the level in minutes,
/// so a conflict keeps the copy with the higher level. After a manual sign-in that changed progress
/// the restart request opens.
/// </summary>
public sealed class GamesServiceGameSpecificKQ : GamesServiceGameSpecificBase
{
    public GamesServiceSavedGames savedGames = null!;
    public GamesServiceAchievement achievement = null!;
    public GamesServiceLeaderboard leaderboard = null!;

    /// <summary>The level record's holder (the level manager's).</summary>
    public PlayerData<LevelPlayerData> levelData = null!;

    private CloudBlocks Blocks => savedGames.blocks;

    /// <summary>Deletes the stored coin, level and board records; the records in memory are not reloaded.</summary>
    public override void ClearProgress() => Blocks.Clear();

    public override void PostClearProgress_Manual()
    {
        Blocks.ReloadCleared();
        UpdateModule(progressCleared: true);
    }

    public override bool CanSetProgress(GamesServiceSavedGames_PlayerData data)
    {
        levelData.Init();
        return levelData.value.level < data.Level;
    }

    public override void SetProgress(GamesServiceSavedGames_PlayerData data) => Blocks.Restore(data);

    public override void PostSetProgress_Manual() => UpdateModule(progressCleared: false);

    public override TimeSpan GetTotalPlaytime(GamesServiceSavedGames_PlayerData data) => TimeSpan.FromSeconds(data.Level * 60L);

    /// <summary>The achievements of the levels passed, then the level as score; the cloud save follows at the next level result.</summary>
    public override void SaveLocalDataToCloud()
    {
        levelData.Init();
        int level = levelData.value.level;
        foreach (var (id, milestone) in GamesServiceIds.Achievements)
        {
            if (level <= milestone) break;
            achievement.UnlockAchievement(id);
        }
        leaderboard.ReportScore(level);
    }

    public void UpdateModule(bool progressCleared)
    {
        if (ViewManager.Instance.GetView<GamesServiceManualSignInPopUpView>() is not { } popup) return;
        popup.askForRestart = true;
        popup.progressCleared = progressCleared;
    }

    public void TestUpdateModule() => UpdateModule(progressCleared: false);
}
