using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Switches the gameplay scene between merge mode and fight mode: the old mode is deactivated
/// before the new one is activated, also when the new one is the old one. Start-up participant of
/// the gameplay context; its start-up activates merge mode, which builds the board.
/// </summary>
public sealed class GameplayModeManager : Component, IInitable
{
    public MergeGameplayMode mergeGameplayMode = null!;
    public FightingSimulationGameplayMode fightingSimulationGameplayMode = null!;
    public GameplayModeBase? current;

    private Func<bool>? isMergeCheck;

    protected override void Awake()
    {
        // The back key offers the quit view only in merge mode.
        isMergeCheck = IsMerge;
        if (ViewManager.InstanceOrNone is { IsAlive: true } viewManager) viewManager.isMergeModeCurrent = isMergeCheck;
    }

    protected override void OnDestroy()
    {
        if (ViewManager.InstanceOrNone is { IsAlive: true } viewManager && viewManager.isMergeModeCurrent == isMergeCheck) ViewManager.Instance.isMergeModeCurrent = null;
    }

    public void Init()
    {
        mergeGameplayMode.Init();
        fightingSimulationGameplayMode.Init();
        Activate(mergeGameplayMode);
    }

    public void Activate(GameplayModeBase mode)
    {
        current?.DeactivateMode();
        current = mode;
        mode.ActivateMode();
    }

    public void ActivateMerge() => Activate(mergeGameplayMode);

    public void ActivateFightingSimulation() => Activate(fightingSimulationGameplayMode);

    public bool IsMerge() => current == mergeGameplayMode;
}
