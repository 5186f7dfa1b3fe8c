namespace Sorvanta;

/// <summary>The coin listeners, told in registration order; each notification goes to a snapshot of the list.</summary>
public sealed class CoinEvent
{
    public List<ICoinListner> listners = [];

    /// <summary>The listener gets the balance first, so it never sees a change before knowing where it started.</summary>
    public void AddListner(ICoinListner listner)
    {
        listner.OnCoinInit(CoinSystem.Instance.GetCoin());
        listners.Add(listner);
    }

    public void RemoveListner(ICoinListner listner) => listners.Remove(listner);

    public void NotifyOnCoinAdded(long coinAdded, long prevCoin, long coin)
    {
        foreach (var l in listners.ToArray()) l.OnCoinAdded(coinAdded, prevCoin, coin);
    }

    public void NotifyOnCoinSpent(long coinSpent, long prevCoin, long coin)
    {
        foreach (var l in listners.ToArray()) l.OnCoinSpent(coinSpent, prevCoin, coin);
    }

    public void NotifyOnCoinAdded_Simulation(long coinAdded, long prevCoin, long coin)
    {
        foreach (var l in listners.ToArray()) l.OnCoinAdded_Simulation(coinAdded, prevCoin, coin);
    }

    public void NotifyOnCoinSpent_Simulation(long coinSpent, long prevCoin, long coin)
    {
        foreach (var l in listners.ToArray()) l.OnCoinSpent_Simulation(coinSpent, prevCoin, coin);
    }
}
