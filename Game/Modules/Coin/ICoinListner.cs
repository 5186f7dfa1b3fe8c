namespace Sorvanta;

/// <summary>Told of the balance on registration (a listener that only follows changes leaves it) and of every change, with the amount and the old and new balance.</summary>
public interface ICoinListner
{
    void OnCoinInit(long coin) { }
    void OnCoinAdded(long coinAdded, long prevCoin, long coin);
    void OnCoinSpent(long coinSpent, long prevCoin, long coin);
    void OnCoinAdded_Simulation(long coinAdded, long prevCoin, long coin);
    void OnCoinSpent_Simulation(long coinSpent, long prevCoin, long coin);
}
