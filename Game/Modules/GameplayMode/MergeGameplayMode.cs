namespace Sorvanta;

/// <summary>
/// The mode in which the player builds the board: activation rebuilds the board from the level and
/// the saved board, shows the merge screen and the enemy-half overlay and switches touch input on.
/// </summary>
public sealed class MergeGameplayMode : GameplayModeBase
{
    public MergeGameplayInput input = null!;
    public InputBlocker inputBlocker = null!;
    public MergeGameplayModeView view = null!;
    public MergeGameplayEnemyArea enemyArea = null!;

    public override void Init()
    {
        base.Init();
        input.Init();
    }

    public override void ActivateMode()
    {
        base.ActivateMode();
        gameplayContext.cameraManager?.OnMergeModeActive();
        view.ShowView();
        gameplayContext.levelGenerator?.Generate();
        // Whatever gameplay blockers are registered: a mode switch starts the board afresh.
        input.Activate();
        enemyArea.Show();
    }

    public override void DeactivateMode()
    {
        base.DeactivateMode();
        view.HideView();
        input.Deactivate();
        enemyArea.Hide();
    }

    /// <summary>When start-up's harness has completed and when a result view has closed.</summary>
    public void OnFocus()
    {
        gameplayContext.cameraManager?.OnMergeModeFocus();
        view.PlayAnimInTop();
        gameplayContext.StartTutorial();
    }

    /// <summary>Shows the merge screen's bottom part (buy and fight buttons); tutorial steps call it.</summary>
    public void ShowBtmPart() => view.PlayAnimInBtm();

    /// <summary>Bound to the tutorial automation's completion.</summary>
    public void OnAutomationComplete() => ShowBtmPart();
}
