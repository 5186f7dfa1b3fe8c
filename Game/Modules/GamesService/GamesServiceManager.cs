using System.Collections;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The games service of the game: start-up participant that runs the silent sign-in flow (start-up
/// waits for it; its own waits have time limits), owner of the linked account and the three notices,
/// and holder of the module's parts. It stands before the coin, level and board owners in the
/// start-up list, so that a restore or clear of the silent flow is what they load. Persistent.
/// </summary>
public sealed class GamesServiceManager : Component, IInitableRoutine, IGamesServiceFlowSignInListner, IGamesServiceBadgeFeed, ILevelGamesService
{
    private static readonly WorldInstance<GamesServiceManager> instance = new();

    public static GamesServiceManager Instance { get => instance.Value; private set => instance.Set(value); }

    public int unlockSignInButtonAt = 18;
    public int showFeatureWarningAt = 18;
    public PlayerData<GamesServiceManagerPlayerData> playerData = new("GamesServiceManagerPlayerData");
    public GamesServiceSignIn signIn = null!;
    public GamesServiceAchievement achievement = null!;
    public GamesServiceLeaderboard leaderboard = null!;
    public GamesServiceSavedGames savedGames = null!;
    public GamesServiceGameSpecificBase gameSpecific = null!;
    public GamesServiceFlowAutoSignIn flowAutoSignIn = null!;
    public GamesServiceFlowManualSignIn flowManualSignIn = null!;
    public bool isIniting;

    /// <summary>The level progress the sign-in button and the notices read.</summary>
    public Func<int> levelProgress = () => 1;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public IEnumerator Init()
    {
        playerData.Init();
        SetIsIniting(true);
        flowAutoSignIn.StartFlow(this);
        while (isIniting) yield return null;
    }

    public void OnGamesServiceFlowSignIn_Complete() => SetIsIniting(false);

    public void SetIsIniting(bool value) => isIniting = value;

    public bool CanShowSignInButton() => !signIn.IsSignedIn() && levelProgress() >= unlockSignInButtonAt;

    public bool ShowWarning() => playerData.value.warning;

    public void OnVisited()
    {
        if (!playerData.value.warning) return;
        playerData.value.warning = false;
        playerData.Save();
    }

    public bool ShowAchievementWarning() => FeatureWarning(playerData.value.warningAchievement);

    public void OnAchievementVisited()
    {
        if (ShowAchievementWarning()) Visited(ref playerData.value.warningAchievement);
    }

    public bool ShowLeaderboardWarning() => FeatureWarning(playerData.value.warningLeaderboard);

    public void OnLeaderboardVisited()
    {
        if (ShowLeaderboardWarning()) Visited(ref playerData.value.warningLeaderboard);
    }

    private void Visited(ref bool flag)
    {
        flag = false;
        playerData.Save();
        MenuButtonWarning_GamesService.RaiseUpdateCount();
    }

    private bool FeatureWarning(bool flag) => signIn.IsSignedIn() && levelProgress() >= showFeatureWarningAt && flag;

    void ILevelGamesService.UnlockAchievement(string achievementId) => achievement.UnlockAchievement(achievementId);

    void ILevelGamesService.ReportScore(long score) => leaderboard.ReportScore(score);

    void ILevelGamesService.SaveGame() => savedGames.Save();
}
