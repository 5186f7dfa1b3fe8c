using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.Serialization;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.Reward;

/// <summary>
/// The game started into merge mode with what rewards pay into: a saved coin balance, the coin look,
/// the chest and egg tables of the game's data, the view stack and the gameplay toasts.
/// </summary>
public sealed class RewardWorld : IDisposable
{
    public RewardWorld(CreatureManagerData? catalogue = null, long coins = 0)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("CoinPlayerData", Json.Serialize(new CoinPlayerData { coin = coins }));
        Board = new BoardWorld(catalogue, prefs);
    }

    public BoardWorld Board { get; }
    public TestWorld Tw => Board.Tw;
    public CoinSystem Coins => CoinSystem.Instance;
    public ToastView Toasts => GameplayContext.Instance.toastView!;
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
