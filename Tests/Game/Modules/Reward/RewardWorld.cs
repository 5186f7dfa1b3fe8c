using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.Reward;

/// <summary>
/// The board world with what rewards pay into: the coin system with the coin look, the chest and
/// egg tables of the game's data, the view stack and the gameplay toasts, texts localized.
/// </summary>
public sealed class RewardWorld : IDisposable
{
    public RewardWorld(CreatureManagerData? catalogue = null, long coins = 0)
    {
        Board = new BoardWorld(catalogue);
        new GameObject("ViewManager").AddComponent<ViewManager>();
        Coins = new GameObject("CoinSystem").AddComponent<CoinSystem>(c =>
        {
            c.playerData = new PlayerData<CoinPlayerData>("CoinPlayerData", new CoinPlayerData { coin = coins });
            c.rewardConfig = RewardTablesScene.LoadCoinRewardConfig();
        });
        Coins.Init();
        var (chests, eggs) = RewardTablesScene.Load();
        MainContext.Instance.coinChestData = chests;
        MainContext.Instance.eggData = eggs;
        Toasts = ToastSetup.Build(UiKit.Canvas("Toast Canvas").Transform);
        GameplayContext.Instance.toastView = Toasts;
        Tw.InitializeLocalization();
    }

    public BoardWorld Board { get; }
    public TestWorld Tw => Board.Tw;
    public CoinSystem Coins { get; }
    public ToastView Toasts { get; }
    public CreatureManager Creatures => Board.Creatures;
    public string? SavedCoins => Tw.World.Prefs.HasKey("CoinPlayerData") ? Tw.World.Prefs.GetString("CoinPlayerData") : null;

    /// <summary>Every player tile holds a creature.</summary>
    public void FillPlayerHalf()
    {
        foreach (var tile in Board.Board.listPlayerTile)
        {
            if (!tile.HasCreature()) Board.Put(CreatureId.Melee1, tile.index);
        }
    }

    /// <summary>The toasts on screen, newest first, as (text, type colour).</summary>
    public List<(string text, Color color)> ToastsShown => Toasts.Transform.Children
        .Where(c => c.GameObject.ActiveSelf)
        .Select(c => c.GameObject.GetComponent<ToastItemView>()!.text)
        .Select(t => (t.Text, t.Color))
        .ToList();

    public static CoinRewardData CoinReward(int coin) => new() { coin = coin };

    public static EggRewardData EggReward(EggType type = EggType.Egg1) => new() { eggType = type };

    public static CoinChestRewardData ChestReward(CoinChestType type) => new() { coinChestType = type };

    public static MultipleRewardData Bundle(params RewardData[] parts) => new() { rewards = [.. parts] };

    public static readonly Vector3 Here = new(10, 20, 0);

    public void Dispose() => Board.Dispose();
}
