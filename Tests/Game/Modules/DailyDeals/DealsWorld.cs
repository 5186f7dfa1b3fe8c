using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.Serialization;
using Sorvanta.Engine.UI;
using Sorvanta.Platform.EventAnalytics;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.DailyDeals;

/// <summary>
/// The whole game started into merge mode at a given local time, with a deals list of the test's
/// (by default three: an egg at 25 % off a melee price of 1,000, free coins, a free egg), the
/// shop unlocked and a chosen balance.
/// </summary>
public sealed class DealsWorld : IDisposable
{
    /// <summary>2026-03-14 21:30 in a zone two hours east of UTC: 9,000 s to local midnight.</summary>
    public static readonly DateTime UtcNow = new(2026, 3, 14, 19, 30, 0, DateTimeKind.Utc);

    public static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("UTC+2", TimeSpan.FromHours(2), "UTC+2", "UTC+2");

    public static long T0 => new DateTimeOffset(UtcNow).ToUnixTimeSeconds();

    public DealsWorld(long coins = 10_000, int level = 8, DailyDealsSystemData? deals = null, IPrefsStore? prefs = null, string? storedDeals = null,
        DateTime? utcNow = null)
    {
        prefs ??= TestGame.AtLevel(level);
        prefs.SetString("CoinPlayerData", Json.Serialize(new CoinPlayerData { coin = coins }));
        if (storedDeals is not null) prefs.SetString(RecordKey, storedDeals);
        Data = deals ?? ThreeDeals();
        Events = new ScriptedEventAnalytics();
        var assets = TestGame.DataWith((CoreManagersScene.CatalogueName, SmallCatalogue.Make(melee: 6, range: 6, prices: [1_000, 2_000, 4_000])),
            (DailyDealsSystemData.AssetName, Data));
        Game = new TestGame(prefs, TestGame.Scripted() with { EventAnalytics = Events }, assets, start: false);
        Tw.Clock.UtcNow = utcNow ?? UtcNow;
        Tw.World.TimeZone = Zone;
        Game.Root.Start();
        Game.StartToMerge();
        // The loading screen takes the touches until it has faded out.
        Tw.StepUntil(() => !Sorvanta.Initialization.Instance.view!.GameObject.ActiveSelf, 200);
    }

    public const string RecordKey = "DailyDealsSystemPlayerData";

    public TestGame Game { get; }
    public TestWorld Tw => Game.Tw;
    public DailyDealsSystemData Data { get; }
    public ScriptedEventAnalytics Events { get; }
    public DailyDealsSystem Deals => DailyDealsSystem.Instance;
    public CoinSystem Coins => CoinSystem.Instance;
    public CreatureManager Creatures => MainContext.Instance.creatureManager!;
    public LevelGenerator Board => GameplayContext.Instance.levelGenerator!;
    public ToastView Toasts => GameplayContext.Instance.toastView!;
    public MergeGameplayModeView Merge => GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode.view;
    public ShopView Shop => ViewManager.Instance.GetView<ShopView>()!;
    public ShopButton ShopButton => Merge.shopButton!;
    /// <summary>Seconds left in the period at the clock's tick now (the view data holds those of the last clock step).</summary>
    public long SecondsLeft => Deals.playerData.value.timerNewDeals2.OverIn(Sorvanta.Clock.Instance.GetTick());

    public string SavedRecord => Tw.World.Prefs.GetString(RecordKey, "");

    public CreatureDiscountDailyDealData Discount => (CreatureDiscountDailyDealData)Data.listData[0];
    public FreeRewardDailyDealData FreeCoins => (FreeRewardDailyDealData)Data.listData[1];

    public static DailyDealsSystemData ThreeDeals() => new()
    {
        listData =
        [
            new CreatureDiscountDailyDealData { id = 1, eggRewardData = new EggRewardData { eggType = EggType.Egg1 }, discount = 25 },
            new FreeRewardDailyDealData { id = 2, rewardData = new CoinRewardData { coin = 300 } },
            new FreeRewardDailyDealData { id = 3, rewardData = new EggRewardData { eggType = EggType.Egg1 } },
        ],
    };

    /// <summary>The toasts on screen, newest first.</summary>
    public List<string> ToastsShown => Toasts.Transform.Children
        .Where(c => c.GameObject.ActiveSelf)
        .Select(c => c.GameObject.GetComponent<ToastItemView>()!.text.Text)
        .ToList();

    /// <summary>The "DailyDealClaimed" events sent, by deal id.</summary>
    public List<string> Claims => Events.Lines().Where(l => l.StartsWith("DailyDealClaimed", StringComparison.Ordinal)).ToList();

    public int CreatureCount => Creatures.playerData.value.creatures.Count;

    /// <summary>Every player tile holds a creature.</summary>
    public void FillPlayerHalf()
    {
        foreach (var tile in Board.listPlayerTile)
        {
            if (!tile.HasCreature()) Creatures.CreateCreature(CreatureId.Melee1, tile, true, false, true);
        }
    }

    /// <summary>Taps the centre of a rect on the screen.</summary>
    public void Tap(Component c)
    {
        var rt = (RectTransform)c.Transform;
        Ui.Tap(Tw, rt.CanvasRect.Center * rt.Canvas!.ScaleFactor);
    }

    public void Dispose() => Game.Dispose();
}
