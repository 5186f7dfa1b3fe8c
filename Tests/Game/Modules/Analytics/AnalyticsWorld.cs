/*
 * Starts a game into merge mode with recording analytics services in place of the real ones, and
 * gives tests short ways to the objects that log. The services are connected before the start, so
 * start-up events are recorded too. A test that wants only its own events calls Clear first.
 */
using Sorvanta.Platform.DesignAnalytics;
using Sorvanta.Platform.EventAnalytics;
using Sorvanta.Platform.OnlineServices;
using Sorvanta.Platform.Reachability;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.Analytics;

/// <summary>The real game started into merge mode with both analytics services written down.</summary>
public sealed class AnalyticsWorld : IDisposable
{
    /// <summary>
    /// Events and Design are filled by their property initializers, which run before this body, so
    /// they exist when handed to the game. Reachability has to be assigned before the services that
    /// use it.
    /// </summary>
    public AnalyticsWorld(DependencyStatus check = DependencyStatus.Available, bool online = true)
    {
        Reachability = new ScriptedReachability(online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable);
        Game = new TestGame(services: TestGame.Scripted(Reachability) with
        {
            OnlineServicesCheck = new ScriptedOnlineServicesCheck(check),
            EventAnalytics = Events,
            DesignAnalytics = Design,
        }).StartToMerge();
    }

    public TestGame Game { get; }
    public ScriptedReachability Reachability { get; }
    public ScriptedEventAnalytics Events { get; } = new();
    public ScriptedDesignAnalytics Design { get; } = new();
    public LevelManager Levels => MainContext.Instance.levelManager!;
    public LevelAnalytics LevelAnalytics => Levels.GameObject.GetComponent<LevelAnalytics>()!;
    public AdAnalytics AdAnalytics => AdManager.Instance!.analytics!;

    /// <summary>What was sent from now on.</summary>
    public void Clear()
    {
        Events.Events.Clear();
        Design.Events.Clear();
    }

    /// <summary>
    /// Writes the level straight into the player data, without playing up to it.
    /// </summary>
    public void AtLevel(int level) => Levels.playerData.value.level = level;

    public void Dispose() => Game.Dispose();
}
