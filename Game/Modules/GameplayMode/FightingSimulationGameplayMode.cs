namespace Sorvanta;

/// <summary>
/// The automatic fight: activation notes the balance, fills both teams from the board and shows the
/// fight screen. The balance does not change during the fight; the coins earned are shown on the
/// gameplay coin counter and paid by the result views.
/// </summary>
public sealed class FightingSimulationGameplayMode : GameplayModeBase
{
    public FightingSimulationGameplayModeView view = null!;
    public long startCoin;
    public long coinEarned;

    public override void ActivateMode()
    {
        base.ActivateMode();
        startCoin = CoinSystem.Instance.GetCoin();
        coinEarned = 0;
        gameplayContext.teamManager?.OnFightingSimulationActivated();
        // The camera manager takes its fight pose here once it exists.
        view.ShowView();
        // The level-start analytics event is sent here once analytics exist.
    }

    public override void DeactivateMode()
    {
        base.DeactivateMode();
        view.HideView();
    }

    public long GetCoin() => startCoin + coinEarned;

    /// <summary>Damage dealt to enemy creatures.</summary>
    public void AddCoinEarned(long val)
    {
        coinEarned += val;
        gameplayContext.coinViewGameplay?.UpdateCoin(GetCoin());
    }

    /// <summary>From the player team's win.</summary>
    public void OnPlayerTeamWin()
    {
        // Confetti, the camera's win pose and, 3 s of scaled time later, the level success view join
        // here with the effects pool, the camera manager and the result views.
    }

    /// <summary>From the enemy team's win.</summary>
    public void OnEnemyTeamWin()
    {
        // The camera's lose pose and, 3 s of scaled time later, the level fail view join here with
        // the camera manager and the result views.
    }
}
