using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The games service of the first scene: its manager with the module's parts on one persistent
/// object, the services it runs on, the blocks of the cloud record whose owners exist, its ports,
/// the sign-in popup, the stand-in's screens and the menu's achievements and leaderboard buttons.
/// </summary>
public static class GamesServiceScene
{
    /// <param name="cloud">The blocks of the cloud record, registered by their owners.</param>
    /// <param name="profile">Takes the games-service name after a manual sign-in.</param>
    public static GamesServiceManager Build(GameRoot root, ViewManager viewManager, LevelManager levels, CloudBlocks cloud, IPlayerProfileAutoName profile)
    {
        var dependency = GamesServiceDependency.Instance;
        dependency.platform = root.Services.GamesService;
        dependency.savedGame = root.Services.SavedGames;

        var go = new GameObject("GamesServiceManager");
        var signIn = go.AddComponent<GamesServiceSignIn>();
        var achievement = go.AddComponent<GamesServiceAchievement>(a => a.signIn = signIn);
        var leaderboard = go.AddComponent<GamesServiceLeaderboard>(l => l.signIn = signIn);
        var savedGames = go.AddComponent<GamesServiceSavedGames>(s =>
        {
            s.signIn = signIn;
            s.blocks = cloud;
        });
        var gameSpecific = go.AddComponent<GamesServiceGameSpecificKQ>(g =>
        {
            g.savedGames = savedGames;
            g.achievement = achievement;
            g.leaderboard = leaderboard;
            g.levelData = levels.playerData;
        });
        savedGames.gameSpecific = gameSpecific;
        var auto = go.AddComponent<GamesServiceFlowAutoSignIn>();
        var manual = go.AddComponent<GamesServiceFlowManualSignIn>();
        var manager = go.AddComponent<GamesServiceManager>(m =>
        {
            m.signIn = signIn;
            m.achievement = achievement;
            m.leaderboard = leaderboard;
            m.savedGames = savedGames;
            m.gameSpecific = gameSpecific;
            m.flowAutoSignIn = auto;
            m.flowManualSignIn = manual;
            m.levelProgress = levels.GetLevelProgress;
        });
        auto.manager = manager;
        manual.manager = manager;
        savedGames.linkedId = () => manager.playerData.value.id;

        var ports = root.Ports;
        ports.gamesServiceBadge ??= manager;
        if (ports.levelResults is LevelResultReports reports) reports.gamesService = manager;

        GamesServiceViewsSetup.Build(profile);
        var menu = viewManager.viewHolder!.listView.OfType<MenuView>().Single();
        AddMenuButtons(menu);
        BuildApple(menu);
        return manager;
    }

    /// <summary>The Apple counterpart, present and inert on this platform: its manager (not a start-up participant here) and its menu buttons, which hide themselves.</summary>
    private static void BuildApple(MenuView menu)
    {
        var go = new GameObject("AppleManager");
        go.AddComponent<DDOL>();
        var signIn = go.AddComponent<AppleGamesSignIn>();
        var achievement = go.AddComponent<AppleGamesAchievement>(a =>
            a.achievements = [.. GamesServiceIds.Achievements.Select(x => new AppleGamesAchievementData { id = x.id, level = x.level })]);
        var leaderboard = go.AddComponent<AppleGamesLeaderboard>(l => l.id = GamesServiceIds.leaderboard_best_score);
        go.AddComponent<AppleManager>(m =>
        {
            m.signIn = signIn;
            m.achievement = achievement;
            m.leaderboard = leaderboard;
        });
        var entries = PanelEntries.Of(menu);
        entries.Add(SystemViewsScene.MenuFoot + 20, SystemViewsScene.RowHeight, (row, size) =>
            SystemViewKit.ButtonWith<AppleGamesAchievementButtonView>(row, "AppleAchievements", Vector2.Zero, size, "games.achievements", a => a.OnClick));
        entries.Add(SystemViewsScene.MenuFoot + 30, SystemViewsScene.RowHeight, (row, size) =>
            SystemViewKit.ButtonWith<AppleGamesLeaderboardButtonView>(row, "AppleLeaderboard", Vector2.Zero, size, "games.leaderboard", l => l.OnClick));
    }

    /// <summary>The achievements and leaderboard entries at the foot of the menu.</summary>
    private static void AddMenuButtons(MenuView menu)
    {
        var entries = PanelEntries.Of(menu);
        var achievements = entries.Add(SystemViewsScene.MenuFoot, SystemViewsScene.RowHeight, (row, size) =>
            SystemViewKit.ButtonWith<GamesServiceAchievementButtonView>(row, "Achievements", Vector2.Zero, size, "games.achievements", a => a.OnClick));
        achievements.warning = UiKit.Badge(achievements.Transform);
        var leaderboard = entries.Add(SystemViewsScene.MenuFoot + 10, SystemViewsScene.RowHeight, (row, size) =>
            SystemViewKit.ButtonWith<GamesServiceLeaderboardButtonView>(row, "Leaderboard", Vector2.Zero, size, "games.leaderboard", l => l.OnClick));
        leaderboard.warning = UiKit.Badge(leaderboard.Transform);
    }
}
