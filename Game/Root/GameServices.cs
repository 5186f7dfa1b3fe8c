using Sorvanta.Platform.Ads;
using Sorvanta.Platform.CrashReports;
using Sorvanta.Platform.DesignAnalytics;
using Sorvanta.Platform.EngineServices;
using Sorvanta.Platform.EventAnalytics;
using Sorvanta.Platform.LocalNotifications;
using Sorvanta.Platform.GamesService;
using Sorvanta.Platform.OnlineServices;
using Sorvanta.Platform.PushMessages;
using Sorvanta.Platform.Reachability;
using Sorvanta.Platform.SavedGames;
using Sorvanta.Platform.Settings;
using Sorvanta.Platform.ShareSheet;
using Sorvanta.Platform.StoreReview;

namespace Sorvanta;

/// <summary>
/// What the game is handed by whoever runs it: one field per platform service and the build type.
/// A field left empty falls back to the desktop stand-in (<see cref="Resolve"/>), so a host passes
/// only what it chose and a test passes the doubles it scripts. New services, the harness's and the
/// developer tools' settings join here as fields of their own.
/// </summary>
public sealed record GameServices
{
    private static readonly ServiceSettings Desktop = new();

    public IReachabilityProbe? Reachability { get; init; }
    public IOnlineServicesCheck? OnlineServicesCheck { get; init; }
    public IEngineServices? EngineServices { get; init; }
    public ICrashReporter? CrashReporter { get; init; }
    public IPushService? PushService { get; init; }
    public IEventAnalyticsSink? EventAnalytics { get; init; }
    public IDesignAnalyticsSink? DesignAnalytics { get; init; }
    public IAdMediation? AdMediation { get; init; }
    public ILocalNotifications? LocalNotifications { get; init; }

    // Games service: the account, achievements and leaderboard, and its saved games (the cloud save).
    public IGamesService? GamesService { get; init; }
    public ISavedGames? SavedGames { get; init; }

    // Share sheet and store review.
    public IShareSheet? ShareSheet { get; init; }
    public IStoreReview? StoreReview { get; init; }

    /// <summary>The persistent data folder (the harness writes its log there); none for runs that keep no files.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A run of the automatic-play harness; it plays only in a Dev build.</summary>
    public GameSimulationSettings? Harness { get; init; }

    /// <summary>Start-up opens the level editor in place of the game; only a Dev build does.</summary>
    public bool OpenLevelEditor { get; init; }

    /// <summary>Start-up opens the arrangement viewer in place of the game; only a Dev build does.</summary>
    public bool OpenArrangementViewer { get; init; }

    /// <summary>Start-up opens the model line-up in place of the game; only a Dev build does.</summary>
    public bool OpenModelLineup { get; init; }

    /// <summary>Start-up opens the picture line-up in place of the game; only a Dev build does.</summary>
    public bool OpenPictureLineup { get; init; }

    /// <summary>Empty means the build's own type (Debug builds Dev, Release builds Prod).</summary>
    public BuildConfigType? BuildType { get; init; }

    /// <summary>The services the desktop stand-ins give for these settings (services.json, the offline switch).</summary>
    public static GameServices From(ServiceSettings settings) => new GameServices
    {
        Reachability = settings.CreateReachability(),
        OnlineServicesCheck = settings.CreateOnlineServicesCheck(),
        EngineServices = settings.CreateEngineServices(),
        CrashReporter = settings.CreateCrashReporter(),
        PushService = settings.CreatePushService(),
        EventAnalytics = settings.CreateEventAnalytics(),
        DesignAnalytics = settings.CreateDesignAnalytics(),
        AdMediation = settings.CreateAdMediation(),
        LocalNotifications = settings.CreateLocalNotifications(),
        ShareSheet = settings.CreateShareSheet(),
        StoreReview = settings.CreateStoreReview(),
        DataFolder = settings.DataFolder,
    }.WithGamesService(settings);

    /// <summary>Every field filled: the given service, else the desktop stand-in (with no data folder: it keeps no records).</summary>
    public GameServices Resolve() => (this with
    {
        Reachability = Reachability ?? Desktop.CreateReachability(),
        OnlineServicesCheck = OnlineServicesCheck ?? Desktop.CreateOnlineServicesCheck(),
        EngineServices = EngineServices ?? Desktop.CreateEngineServices(),
        CrashReporter = CrashReporter ?? Desktop.CreateCrashReporter(),
        PushService = PushService ?? Desktop.CreatePushService(),
        EventAnalytics = EventAnalytics ?? Desktop.CreateEventAnalytics(),
        DesignAnalytics = DesignAnalytics ?? Desktop.CreateDesignAnalytics(),
        AdMediation = AdMediation ?? Desktop.CreateAdMediation(),
        LocalNotifications = LocalNotifications ?? Desktop.CreateLocalNotifications(),
        ShareSheet = ShareSheet ?? Desktop.CreateShareSheet(),
        StoreReview = StoreReview ?? Desktop.CreateStoreReview(),
        BuildType = BuildType ?? BuildConfigData.ForThisBuild().currentBuildConfigType,
    }).WithGamesService(Desktop);

    /// <summary>The games service and its saved games, each the given one or the stand-in of these settings; the saved-games stand-in keeps its slots with the games service's accounts.</summary>
    private GameServices WithGamesService(ServiceSettings settings)
    {
        var games = GamesService ?? settings.CreateGamesService();
        return this with { GamesService = games, SavedGames = SavedGames ?? settings.CreateSavedGames(games) };
    }
}
