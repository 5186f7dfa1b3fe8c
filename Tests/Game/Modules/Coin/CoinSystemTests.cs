/*
 * Checks the coin balance, its saved record and the messages sent to listeners on each change.
 * Make builds a started system, Recorder writes down every call as text so that order and
 * arguments can be compared at once, and SavedSpy runs an action at the moment of a change. A test
 * world has to exist before Make is called, as it holds the prefs that the balance is loaded from
 * and saved to.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Coin;

public class CoinSystemTests
{
    /// <summary>A coin system over a record whose default balance is <paramref name="start"/>, started.</summary>
    private static CoinSystem Make(long start)
    {
        // The record is set while the component is being added, so it is in place before Init. The
        // start value is only a default: a balance already in the prefs wins over it.
        var coins = new GameObject("CoinSystem").AddComponent<CoinSystem>(c =>
            c.playerData = new PlayerData<CoinPlayerData>("CoinPlayerData", new CoinPlayerData { coin = start }));
        coins.Init();
        return coins;
    }

    private sealed class Recorder(CoinEvent hub) : ICoinListner
    {
        public readonly List<string> Calls = [];
        public bool ListedAtInit;

        public void OnCoinInit(long coin)
        {
            // Looks at the list from inside the call, the one moment that shows whether the first
            // balance comes before the listener is added.
            ListedAtInit = hub.listners.Contains(this);
            Calls.Add($"init {coin}");
        }

        public void OnCoinAdded(long coinAdded, long prevCoin, long coin) => Calls.Add($"added {coinAdded} {prevCoin} {coin}");
        public void OnCoinSpent(long coinSpent, long prevCoin, long coin) => Calls.Add($"spent {coinSpent} {prevCoin} {coin}");
        public void OnCoinAdded_Simulation(long coinAdded, long prevCoin, long coin) => Calls.Add($"added~ {coinAdded} {prevCoin} {coin}");
        public void OnCoinSpent_Simulation(long coinSpent, long prevCoin, long coin) => Calls.Add($"spent~ {coinSpent} {prevCoin} {coin}");
    }

    [Fact]
    public void A_listener_gets_the_balance_before_it_is_in_the_list()
    {
        using var tw = new TestWorld();
        var coins = Make(500);
        var r = new Recorder(coins.coinEvent);

        coins.coinEvent.AddListner(r);

        Assert.Equal(["init 500"], r.Calls);
        Assert.False(r.ListedAtInit);
        Assert.Contains(r, coins.coinEvent.listners);
    }

    [Theory]
    [InlineData("add", 40, 140, "added 40 100 140")]
    [InlineData("spend", 30, 70, "spent 30 100 70")]
    [InlineData("add~", 40, 140, "added~ 40 100 140")]
    [InlineData("spend~", 30, 70, "spent~ 30 100 70")]
    [InlineData("add", 0, 100, "added 0 100 100")]
    [InlineData("spend", 100, 0, "spent 100 100 0")]
    public void Each_change_saves_first_and_then_tells_only_its_own_kind(string op, long value, long balance, string told)
    {
        var prefs = new MemoryPrefsStore();
        using var tw = new TestWorld(prefs: prefs);
        var coins = Make(100);
        var r = new Recorder(coins.coinEvent);
        coins.coinEvent.AddListner(r);
        string? savedWhenTold = null;
        // Reads the prefs while the listener is being told. If the save came after the message,
        // the old text or an empty one would be caught here.
        var spy = new SavedSpy(() => savedWhenTold = prefs.GetString("CoinPlayerData", ""));
        coins.coinEvent.AddListner(spy);

        // The two simulation calls move and save the balance like the plain ones; they differ in
        // which listener method is called.
        Action<long> change = op switch
        {
            "add" => coins.AddCoin,
            "spend" => coins.SpendCoin,
            "add~" => coins.AddCoin_Simulation,
            _ => coins.SpendCoin_Simulation,
        };
        change(value);

        // The whole list is compared, so a second message or one of another kind fails too. Adding
        // 0 still sends its message.
        Assert.Equal(["init 100", told], r.Calls);
        Assert.Equal(balance, coins.GetCoin());
        Assert.Equal(100, coins.prevCoin);
        Assert.Equal($"{{\"coin\":{balance}}}", savedWhenTold);
    }

    /// <summary>
    /// Leaves out OnCoinInit, which the interface therefore has to supply itself, so the action
    /// does not run when the spy is added.
    /// </summary>
    private sealed class SavedSpy(Action onChange) : ICoinListner
    {
        public void OnCoinAdded(long coinAdded, long prevCoin, long coin) => onChange();
        public void OnCoinSpent(long coinSpent, long prevCoin, long coin) => onChange();
        public void OnCoinAdded_Simulation(long coinAdded, long prevCoin, long coin) => onChange();
        public void OnCoinSpent_Simulation(long coinSpent, long prevCoin, long coin) => onChange();
    }

    [Theory]
    [InlineData(250, true)]
    [InlineData(251, false)]
    [InlineData(0, true)]
    public void A_spend_of_up_to_the_balance_is_possible(long value, bool can)
    {
        using var tw = new TestWorld();
        Assert.Equal(can, Make(250).CanSpendCoin(value));
    }

    [Fact]
    public void The_balance_is_read_back_from_its_record_and_a_huge_add_stops_at_the_largest_balance()
    {
        string saved;
        using (var first = new TestWorld())
        {
            // 10 + (long.MaxValue - 20) gives long.MaxValue - 10, which still fits.
            Make(10).AddCoin(long.MaxValue - 20);
            saved = first.World.Prefs.GetString("CoinPlayerData");
        }
        var prefs = new MemoryPrefsStore();
        prefs.SetString("CoinPlayerData", saved);
        using var second = new TestWorld(prefs: prefs);
        var coins = Make(10);
        Assert.Equal(long.MaxValue - 10, coins.GetCoin());

        // Only 10 are left up to the largest value, so adding 11 would overflow by one; the
        // balance stops at long.MaxValue and does not wrap to a negative number.
        coins.AddCoin(11);
        Assert.Equal(long.MaxValue, coins.GetCoin());
    }

    [Fact]
    public void A_listener_may_leave_while_being_told()
    {
        using var tw = new TestWorld();
        var coins = Make(0);
        var later = new Recorder(coins.coinEvent);
        var leaving = new SavedSpy(() => { });
        // Removes another listener while the list is being gone through. The order of adding
        // matters: the quitter acts first, and the recorder stands behind the removed entry, where
        // a careless loop could skip it or throw.
        var quitter = new SavedSpy(() => coins.coinEvent.RemoveListner(leaving));
        coins.coinEvent.AddListner(quitter);
        coins.coinEvent.AddListner(leaving);
        coins.coinEvent.AddListner(later);

        coins.AddCoin(5);
        // The quitter now removes a listener that is already gone, which must do no harm.
        coins.AddCoin(5);

        Assert.Equal(["init 0", "added 5 0 5", "added 5 5 10"], later.Calls);
        Assert.DoesNotContain(leaving, coins.coinEvent.listners);
    }
}
