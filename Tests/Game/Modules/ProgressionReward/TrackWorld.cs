/*
 * Builds a running game for tests of the progression track and the royal pass. The constructor
 * fills the preference store, then shapes the data assets, then starts the game in merge mode;
 * records and data have to be in place before that start. TrackAt, PassAt and Running make records
 * to pass in, with periods counted from T0, and the properties read the live systems afterwards.
 * Passing one store as keep to two worlds in turn plays a quit and a restart.
 */
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.Serialization;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.ProgressionReward;

/// <summary>
/// The real game with its merge-focus flow, the progression track unlocking at 5 and the royal pass
/// at 14, both with levels needing 10 points each; the leaderboard event and the daily intros out of
/// the way. Records may be stored before start-up.
/// </summary>
public sealed class TrackWorld : IDisposable
{
    /// <summary>
    /// Unix seconds, the point Running counts back from. The game clock has to start here for
    /// hoursAgo to hold.
    /// </summary>
    public static readonly long T0 = new DateTimeOffset(2026, 3, 14, 9, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    public TrackWorld(int level = 20, ProgressionRewardPlayerData? track = null, RoyalPassPlayerData? pass = null, int levels = 3,
        Action<IPrefsStore>? prefs = null, Action<Sorvanta.Engine.Assets.AssetStore>? data = null, IPrefsStore? keep = null)
    {
        IPrefsStore store = keep ?? new MemoryPrefsStore();
        // A level already in a kept store wins over the argument, so a restarted world goes on at
        // the level it had.
        if (!store.HasKey("LevelPlayerData")) store.SetString("LevelPlayerData", $"{{\"level\":{level}}}");
        store.SetInt(MergeFocusTree.FirstLevelFlag, 1);
        store.SetInt(MergeFocusTree.RangeFlag, 1);
        // A null record leaves the stored one alone, which a restart on a kept store depends on.
        // The key is the name of the record's type.
        if (track is not null) store.SetString(nameof(ProgressionRewardPlayerData), Json.Serialize(track));
        if (pass is not null) store.SetString(nameof(RoyalPassPlayerData), Json.Serialize(pass));
        // Runs after the records are written, so a test can still overwrite any of them.
        prefs?.Invoke(store);
        var assets = TestGame.DataWith();
        // An unlock level this high keeps the event and the daily reward from starting and putting
        // their own views into the flow.
        assets.Load<LeaderboardEventData>(LeaderboardEventData.AssetName).unlockAt = 10_000;
        assets.Load<DailyRewardData>(DailyRewardData.AssetName).unlockAt = 10_000;
        var trackData = assets.Load<ProgressionRewardData>(ProgressionRewardData.AssetName);
        trackData.unlockAt = 5;
        trackData.levels = Enumerable.Range(1, levels).Select(i => new ProgressionRewardDataLevelData { pointsForNextLevel = 10, rewardData = new CoinRewardData { coin = 100 * i } }).ToList();
        var passData = assets.Load<RoyalPassData>(RoyalPassData.AssetName);
        passData.unlockAt = 14;
        passData.introReward = new CoinRewardData { coin = 7 };
        // Free rewards are tens, paid ones thousands and the intro 7, so a coin total shows what
        // was paid: levels 1 and 2 free, level 1 paid and the intro make 30 + 1000 + 7 = 1037.
        passData.levels = Enumerable.Range(1, levels).Select(i => new RoyalPassDataLevelData
        {
            pointsForNextLevel = 10,
            rewardDataFree = new CoinRewardData { coin = 10 * i },
            rewardDataPaid = new CoinRewardData { coin = 1000 * i },
        }).ToList();
        // Comes after the defaults above, so a test's changes to the data win, and before the game
        // reads them.
        data?.Invoke(assets);
        Game = new TestGame(store, assets: assets, tutorial: true).StartToMerge();
        Tw.StepSeconds(1.5f);
    }

    public TestGame Game { get; }
    public TestWorld Tw => Game.Tw;
    public Sorvanta.ProgressionReward Track => Sorvanta.ProgressionReward.Instance;
    public ProgressionRewardPlayerData TrackRecord => Track.playerData.value;
    public ProgressionRewardButtonView TrackButton => Track.buttonView!;
    public Sorvanta.RoyalPass Pass => Sorvanta.RoyalPass.Instance;
    public RoyalPassPlayerData PassRecord => Pass.playerData.value;
    public RoyalPassButtonView PassButton => Pass.buttonView!;
    public long Coins => CoinSystem.Instance.GetCoin();
    public bool Shown(Sorvanta.View v) => ViewManager.Instance.IsViewInStack(v);
    public T View<T>() where T : Sorvanta.View => ViewManager.Instance.GetView<T>()!;

    /// <summary>A running period begun <paramref name="hoursAgo"/> hours before the clock's now, lasting <paramref name="hours"/>.</summary>
    public static TickTimer2 Running(double hoursAgo = 1, double hours = 10)
    {
        // With the defaults the period starts at T0 - 3600 and lasts 36000 seconds, so 32400 are
        // left at T0.
        long start = T0 - (long)(hoursAgo * 3600);
        return new TickTimer2 { isRunning = true, startAt = start, duration = (long)(hours * 3600), lastTick = start };
    }

    public static ProgressionRewardPlayerData TrackAt(int level, int points, int pointsToAdd = 0, TickTimer2? timer = null) =>
        new() { level = level, points = points, pointsToAdd = pointsToAdd, timer2 = timer ?? Running() };

    public static RoyalPassPlayerData PassAt(int level, int points, int pointsToAdd = 0, int levels = 3, TickTimer2? timer = null, bool introClaimed = false)
    {
        var record = new RoyalPassPlayerData();
        // Init has to come first, as the loop below writes into the level entries it sets up.
        record.Init(levels);
        record.level = level;
        record.points = points;
        record.pointsToAdd = pointsToAdd;
        record.timer2 = timer ?? Running(hours: 100);
        record.introRewardClaimed = introClaimed;
        // Levels below the current one are filled, so both of their rewards wait to be claimed: at
        // level 3 those are entries 0 and 1. The second condition keeps a level beyond the last,
        // such as 5 of 3, from indexing past the list.
        for (int l = 1; l < level && l <= levels; l++)
        {
            record.levels[l - 1].stateFree = RoyalPassRewardState.Claimable;
            record.levels[l - 1].statePaid = RoyalPassRewardState.Claimable;
        }
        return record;
    }

    /// <summary>Merge mode gets focus again, as after a result: the flow with both steps runs.</summary>
    public void Focus()
    {
        // Calls the mode's focus handler directly, without playing a battle to get there; the one
        // step after it lets the flow begin.
        GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode.OnFocus();
        Tw.Step();
    }

    public void Dispose() => Game.Dispose();
}
