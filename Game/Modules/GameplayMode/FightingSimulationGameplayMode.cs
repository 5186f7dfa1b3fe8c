using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;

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
    public ILevelStartAnalytics? levelAnalytics;

    public override void ActivateMode()
    {
        base.ActivateMode();
        ViewManager.Instance.CloseAll();
        startCoin = CoinSystem.Instance.GetCoin();
        coinEarned = 0;
        gameplayContext.teamManager?.OnFightingSimulationActivated();
        gameplayContext.cameraManager?.OnFightModeActive();
        view.ShowView();
        levelAnalytics?.LevelStart();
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
        StartRoutine(ShowResult<LevelSuccessView>());
    }

    /// <summary>From the enemy team's win.</summary>
    public void OnEnemyTeamWin()
    {
        gameplayContext.cameraManager?.OnPlayerTeamLose();
        StartRoutine(ShowResult<LevelFailView>());
    }

    /// <summary>
    /// 3 s of scaled time after the winner, the result view is armed and shown; it pays the coins
    /// earned and takes the game back to merge mode. A scene without that view must not leave the
    /// game in the fight: merge mode comes back at once, unpaid.
    /// </summary>
    private IEnumerator ShowResult<T>() where T : LevelResultView
    {
        yield return Wait.Seconds(ResultDelay);
        var modes = gameplayContext.gameplayModeManager;
        if (modes is null || modes.current != this) yield break;
        if (ViewManager.Instance.GetView<T>() is { } view)
        {
            view.SetData();
            view.ShowView();
            yield break;
        }
        Log.Error($"There is no {typeof(T).Name} to show the fight's result; merge mode comes back without paying the coins earned.");
        modes.ActivateMerge();
        gameplayContext.coinViewGameplay?.UpdateCoin(CoinSystem.Instance.GetCoin());
        modes.mergeGameplayMode.OnFocus();
    }
}
