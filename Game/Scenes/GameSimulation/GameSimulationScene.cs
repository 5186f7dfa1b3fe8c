/*
 * Assembles the simulation harness on a single object: build configuration, logger, simulation
 * and, when harness settings exist, the automation tree. BuildRun nests three levels, a run
 * sequence holding the session loop, which holds the gameplay loop, and every step is a component
 * on that same object. Event wraps plain method calls as steps, which is how the loops' own start,
 * end and completion notices get into their lists. List order is the order of the run, so moving
 * an entry changes what is simulated.
 */
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The harness's object, its configuration per build type (on only in a Dev build that was asked for a
/// run) and the run's tree built from the run's settings: the drivers listening, then sessions of
/// daily claims and interactions (buy and merge while the coins last, play the level), the clock
/// jumping after each interaction and to the next session's start hour.
/// </summary>
public static class GameSimulationScene
{
    public static GameSimulation Build(GameRoot root)
    {
        var go = new GameObject("GameSimulation");
        var settings = root.Services.Harness;
        var applier = go.AddComponent<BuildConfigApplier>(a =>
        {
            a.applyOnAwake = false;
            // Makes one configuration per build type, so a newly added enum value is covered too.
            // With no settings even the Dev entry is disabled; with settings, only Dev is enabled.
            a.configs = [.. Enum.GetValues<BuildConfigType>().Select(t => (BuildConfigBase)new GameSimulationBuildConfig
            {
                type = t,
                isEnabled = t == BuildConfigType.Dev && settings is not null,
            })];
        });
        var logger = go.AddComponent<GameSimulationLogger>(l => l.folder = root.Services.DataFolder);
        var simulation = go.AddComponent<GameSimulation>(g =>
        {
            g.analytics = root.Ports.analyticsSwitch;
            g.buildConfigApplier = applier;
            g.logger = logger;
        });
        // Depends on the settings alone, not the build type. Without them the simulation keeps its
        // automation unset.
        if (settings is not null) simulation.automation = BuildRun(go, settings, logger);
        return simulation;
    }

    private static GameSimulationSqeuenceAutomation BuildRun(GameObject go, GameSimulationSettings settings, GameSimulationLogger logger)
    {
        var coins = go.AddComponent<CoinSystemSimulationAutomation>();
        var deals = go.AddComponent<DailyDealsSimulationAutomation>();
        var quests = go.AddComponent<DailyQuestSimulationAutomation>();
        var reward = go.AddComponent<DailyRewardSimulationAutomation>();

        var gameplay = go.AddComponent<GameSimulationGameplayLoopAutomation>(l => l.conditionCheckType = LoopAutomation.ConditionCheckType.AtLoopEnd);
        // Assigned after the loop is created because the two refer to each other: the condition
        // needs the loop and the loop needs the condition.
        gameplay.condition = go.AddComponent<GameSimulationGameplayLoopAutomationCondition>(c =>
        {
            c.maxInteraction = settings.Interactions;
            c.gameplayLoop = gameplay;
        });
        var buy = go.AddComponent<CreateCreatureAutomation>();
        var buyAndMerge = go.AddComponent<LoopAutomation>(l => l.conditionCheckType = LoopAutomation.ConditionCheckType.AtLoopEnd);
        // The condition watches the very buy step that stands in the list below, so both must be
        // given the same component.
        buyAndMerge.condition = go.AddComponent<CreateMergeLoopAutomationCondition>(c => c.createCreatureAutomation = buy);
        buyAndMerge.listAutomation = [buy, go.AddComponent<MergeCreaturesAutomation>()];
        Automation play = settings.RealtimeFight ? go.AddComponent<PlayLevelAutomationRealtime>() : go.AddComponent<PlayLevelAutomation>();
        // The extra merge step after the buy-and-merge loop gives the board one more merge pass
        // before the level is played. The completion event stays last so that an interaction
        // counts only after its level step.
        gameplay.listAutomation = [buyAndMerge, go.AddComponent<MergeCreaturesAutomation>(), play, Event(go, gameplay.OnGameplayInteractionCompleted)];

        var sessions = go.AddComponent<GameSimulationSessionLoopAutomation>(l =>
        {
            l.conditionCheckType = LoopAutomation.ConditionCheckType.AtLoopEnd;
            l.listSessionStartTime = [.. settings.StartHours];
        });
        sessions.condition = go.AddComponent<GameSimulationSessionLoopAutomationCondition>(c =>
        {
            c.maxSessionCount = settings.Sessions;
            c.automation = sessions;
        });
        // Claims come before gameplay, and the start and end events bracket everything else, so
        // work added to a session belongs between them.
        sessions.listAutomation = [Event(go, sessions.OnSessionStart), reward, deals, quests, gameplay, Event(go, sessions.OnSessionEnd)];
        logger.sessionLoop = sessions;

        var run = go.AddComponent<GameSimulationSqeuenceAutomation>(s => s.conditionCheckType = SequenceAutomation.ConditionCheckType.Dont);
        run.condition = go.AddComponent<GameSimulationSqeuenceAutomationCondition>();
        // The drivers' listeners are added before the sessions and removed after them. Each driver
        // added to the first event needs its matching removal in the last, or it would stay
        // subscribed after the run.
        run.listAutomation =
        [
            Event(go, run.OnGameSimulationStart, coins.CoinEvent_AddListner, deals.DailyDealsSystemEvent_AddListner,
                quests.DailyQuestSystemEvent_AddListner, reward.DailyRewardEvent_AddListner),
            sessions,
            Event(go, coins.CoinEvent_RemoveListner, deals.DailyDealsSystemEvent_RemoveListner,
                quests.DailyQuestSystemEvent_RemoveListner, reward.DailyRewardEvent_RemoveListner, run.OnGameSimulationEnd),
        ];
        return run;
    }

    /// <summary>
    /// Adds a new component on each call and registers the calls in argument order, so one object
    /// can hold many independent event steps.
    /// </summary>
    private static EventAutomation Event(GameObject go, params Action[] calls) => go.AddComponent<EventAutomation>(e =>
    {
        foreach (var call in calls) e.playEvent.AddListener(call);
    });
}
