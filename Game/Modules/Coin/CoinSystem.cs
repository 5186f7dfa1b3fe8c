using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The player's one currency, a 64-bit balance. Every change notes the old balance, applies, saves
/// at once and then notifies, so listeners see the saved state. Spending does not test the balance:
/// every caller tests <see cref="CanSpendCoin"/> first and refuses with its own message.
/// Persistent; start-up participant.
/// </summary>
public sealed class CoinSystem : Component, IInitable
{
    private static readonly WorldInstance<CoinSystem> instance = new();

    public static CoinSystem Instance { get => instance.Value; private set => instance.Set(value); }

    public PlayerData<CoinPlayerData> playerData = new("CoinPlayerData");

    /// <summary>How every coin reward presents itself.</summary>
    public RewardConfig? rewardConfig;
    public CoinEvent coinEvent = new();
    public long prevCoin;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void Init()
    {
        playerData.Init();
    }

    public long GetCoin() => playerData.value.coin;

    public bool CanSpendCoin(long value) => GetCoin() >= value;

    public void AddCoin(long value)
    {
        AddCoin_Data(value);
        coinEvent.NotifyOnCoinAdded(value, prevCoin, GetCoin());
    }

    public void SpendCoin(long value)
    {
        SpendCoin_Data(value);
        coinEvent.NotifyOnCoinSpent(value, prevCoin, GetCoin());
    }

    public void AddCoin_Simulation(long value)
    {
        AddCoin_Data(value);
        coinEvent.NotifyOnCoinAdded_Simulation(value, prevCoin, GetCoin());
    }

    public void SpendCoin_Simulation(long value)
    {
        SpendCoin_Data(value);
        coinEvent.NotifyOnCoinSpent_Simulation(value, prevCoin, GetCoin());
    }

    public void AddCoin_Data(long value)
    {
        prevCoin = GetCoin();
        // Saturates rather than wrapping a huge balance round to a negative one.
        playerData.value.coin = value > 0 && prevCoin > long.MaxValue - value ? long.MaxValue : prevCoin + value;
        playerData.Save();
    }

    public void SpendCoin_Data(long value)
    {
        prevCoin = GetCoin();
        playerData.value.coin -= value;
        playerData.Save();
    }
}
