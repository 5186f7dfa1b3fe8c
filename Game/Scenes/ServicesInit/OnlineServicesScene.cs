using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The first scene's online services: consent, the services check, crash reports, push messages,
/// the engine services and the two analytics wrappers, each given its platform service from the
/// root's bundle; and the analytics of game start and levels, put into the ports left empty.
/// </summary>
public static class OnlineServicesScene
{
    public sealed record Participants(Consent Consent, CloudServicesManager Check, CrashReports CrashReports, PushMessaging Push,
        ServicesInit ServicesInit, EventAnalytics EventAnalytics, DesignAnalytics DesignAnalytics);

    public static Participants Build(GameRoot root)
    {
        var s = root.Services;
        var consent = new GameObject("Consent").AddComponent<Consent>();
        ConsentTermsSetup.Build();
        var check = new GameObject("CloudServicesManager").AddComponent<CloudServicesManager>(c => c.check = s.OnlineServicesCheck);
        var crash = new GameObject("CrashReports").AddComponent<CrashReports>(c => c.reporter = s.CrashReporter);
        var push = new GameObject("PushMessaging").AddComponent<PushMessaging>(p => p.service = s.PushService);
        var servicesInit = new GameObject("ServicesInit").AddComponent<ServicesInit>(i => i.services = s.EngineServices);
        var eventAnalytics = new GameObject("EventAnalytics").AddComponent<EventAnalytics>(e => e.sink = s.EventAnalytics);
        var designAnalytics = new GameObject("DesignAnalytics").AddComponent<DesignAnalytics>(d => d.sink = s.DesignAnalytics);
        return new Participants(consent, check, crash, push, servicesInit, eventAnalytics, designAnalytics);
    }

    /// <summary>The game-start analytics on the game manager and the level analytics on the level manager, each a port's answer unless the port was given one.</summary>
    public static void FillAnalyticsPorts(GamePorts ports, GameManager gameManager, LevelManager levelManager)
    {
        ports.gameStartAnalytics ??= gameManager.GameObject.AddComponent<GameStartAnalytics>();
        var levels = levelManager.GameObject.AddComponent<LevelAnalytics>();
        ports.levelStartAnalytics ??= levels;
        ports.levelResults ??= new LevelResultReports(levels);
    }
}
