namespace Sorvanta;

/// <summary>Logs the coins that the harness's own claims move; coins moved by the plain operations (fights, purchases) are not logged.</summary>
public sealed class CoinSystemSimulationAutomation : Automation, ICoinListner
{
    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        OnAutomated();
    }

    public void OnCoinAdded(long coinAdded, long prevCoin, long coin) { }

    public void OnCoinSpent(long coinSpent, long prevCoin, long coin) { }

    public void OnCoinAdded_Simulation(long coinAdded, long prevCoin, long coin) => GameSimulation.Instance.logger.Log("CoinAdded", "Coin Added");

    public void OnCoinSpent_Simulation(long coinSpent, long prevCoin, long coin) => GameSimulation.Instance.logger.Log("CoinSpent", "Coin Spent");

    public void CoinEvent_AddListner() => CoinSystem.Instance.coinEvent.AddListner(this);

    public void CoinEvent_RemoveListner() => CoinSystem.Instance.coinEvent.RemoveListner(this);
}
