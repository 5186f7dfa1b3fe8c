using System.Collections;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The automatic fight: activation notes the balance, fills both teams from the board and shows the
/// fight screen. The balance does not change during the fight; the coins earned are shown on the
/// gameplay coin counter and paid by the result views.
/// </summary>
public sealed class FightingSimulationGameplayMode : GameplayModeBase, IFightModeLink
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
        gameplayContext.cameraManager?.OnFightModeActive();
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

    /// <summary>Seconds of scaled time between the winner and the result.</summary>
    public const float ResultDelay = 3f;

    /// <summary>From the player team's win.</summary>
    public void OnPlayerTeamWin()
    {
        gameplayContext.animationPool?.PlayGameplayConfetties();
        gameplayContext.cameraManager?.OnPlayerTeamWin();
        StartRoutine(ShowResult());
    }

    /// <summary>From the enemy team's win.</summary>
    public void OnEnemyTeamWin()
    {
        gameplayContext.cameraManager?.OnPlayerTeamLose();
        StartRoutine(ShowResult());
    }

    /// <summary>
    /// 3 s after the winner the level success or fail view shows, once the result views exist; until
    /// then merge mode comes back at once, with the board rebuilt from the saved board, and takes focus
    /// as it does when a result view closes. The coins earned are paid by the result views, so until
    /// then the counter goes back to the balance.
    /// </summary>
    private IEnumerator ShowResult()
    {
        yield return Wait.Seconds(ResultDelay);
        var modes = gameplayContext.gameplayModeManager;
        if (modes is null || modes.current != this) yield break;
        modes.ActivateMerge();
        // The counter showed the balance plus the coins earned; unpaid, they leave it again.
        gameplayContext.coinViewGameplay?.UpdateCoin(CoinSystem.Instance.GetCoin());
        modes.mergeGameplayMode.OnFocus();
    }
}
