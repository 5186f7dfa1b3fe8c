using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.Serialization;
using Sorvanta.Platform.Reachability;
using Sorvanta.Tests.Game.Modules.GameplayMode;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.LeaderboardEvent;

/// <summary>
/// The real game at a level past the event's unlock, with the game's merge-focus flow (the event's
/// step in it), optionally on a stored running event, and helpers for the event's screens.
/// </summary>
public sealed class EventWorld : IDisposable
{
    /// <summary>The test world's wall clock: 2026-03-14 09:00 UTC.</summary>
    public static readonly long T0 = new DateTimeOffset(2026, 3, 14, 9, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    public EventWorld(int level = 30, LeaderboardEventPlayerData? stored = null, ScriptedReachability? reachability = null, Action<MemoryPrefsStore>? prefs = null)
    {
        var store = TestGame.AtLevel(level);
        store.SetString("PlayerProfilePlayerData", "{\"id\":0,\"name\":\"Alex\"}");
        // The lessons of the first levels are done.
        store.SetInt(MergeFocusTree.FirstLevelFlag, 1);
        store.SetInt(MergeFocusTree.RangeFlag, 1);
        if (stored is not null) store.SetString("LeaderboardEventPlayerData", Json.Serialize(stored));
        prefs?.Invoke(store);
        Reachability = reachability ?? new ScriptedReachability();
        Game = new TestGame(store, TestGame.Scripted(Reachability), tutorial: true).StartToMerge();
        // The merge screen slides in and the first focus's points, if any, fly in.
        Tw.StepSeconds(1.5f);
    }

    public TestGame Game { get; }
    public ScriptedReachability Reachability { get; }
    public Sorvanta.Tests.Support.TestWorld Tw => Game.Tw;
    public Sorvanta.LeaderboardEvent Event => Sorvanta.LeaderboardEvent.Instance;
    public LeaderboardEventPlayerData Record => Event.playerData.value;
    public LeaderboardEventButtonView Button => Event.buttonView!;
    public LeaderboardEventView Board => ViewManager.Instance.GetView<LeaderboardEventView>()!;
    public LeaderboardEventStartView Start => ViewManager.Instance.GetView<LeaderboardEventStartView>()!;
    public bool Shown(Sorvanta.View v) => ViewManager.Instance.IsViewInStack(v);

    /// <summary>A running event with its rows as a new event makes them, begun <paramref name="daysAgo"/> days before the clock's now.</summary>
    public static LeaderboardEventPlayerData Running(int ownPoints, int viewRank = 50, double daysAgo = 1, int pointsToAdd = 0)
    {
        var r = new Random(7);
        var ids = Enumerable.Range(1, 400).OrderBy(_ => r.Next()).Take(49).ToList();
        var rows = new List<LeaderboardEventPlayerData_PlayerData> { new() { id = 0, point = ownPoints } };
        rows.AddRange(ids.Select((id, i) => new LeaderboardEventPlayerData_PlayerData { id = id, curveIndex = 1 + i % 4, targetPoint = 5 * i }));
        long start = T0 - (long)(daysAgo * 86400);
        return new LeaderboardEventPlayerData
        {
            pointsToAdd = pointsToAdd,
            timer2 = new TickTimer2 { isRunning = true, startAt = start, duration = 3 * 86400, lastTick = start },
            playersData = rows,
            viewRank = viewRank,
        };
    }

    /// <summary>Merge mode gets focus again, as after a result: the flow with the event's step runs.</summary>
    public void Focus()
    {
        GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode.OnFocus();
        Tw.Step();
    }

    public void Dispose() => Game.Dispose();
}
