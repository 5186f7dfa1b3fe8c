using Sorvanta.Engine;
using Sorvanta.Engine.Animation;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// What both result screens share. <see cref="SetData"/> arms one result: the next show does the
/// result work once, and the next completed in-animation switches the game back to merge mode once,
/// which rebuilds the board from the saved board behind the screen. The screen can be closed only
/// once its in-animation has played; closing it gives merge mode focus when it has left the stack.
/// </summary>
public abstract class LevelResultView : AnimationView
{
    public TextLabel[] textCoins = [];

    /// <summary>The picture of the coins paid, a pile whose size follows the amount.</summary>
    public Image? imageCoins;
    public IDoubleCoinButton? doubleCoinButton;
    public ILevelResultServices? services;

    /// <summary>The screen's character.</summary>
    public Animator? anim;
    public bool canExecute;
    public bool canActivateMergeMode;
    public bool canHideView;

    // Set when closing had to wait for a slow out-animation: focus follows when the view has left.
    private bool focusWhenLeft;

    public void SetData()
    {
        canExecute = true;
        canActivateMergeMode = true;
    }

    /// <summary>Armed: the result work, then the show. Otherwise only a show again (uncovered by a popped view), paying nothing.</summary>
    public override void ShowView()
    {
        focusWhenLeft = false;
        bool execute = canExecute;
        if (execute)
        {
            canExecute = false;
            // What was open during the fight is replaced by the result, not resumed after it.
            ViewManager.Instance.CloseAll();
            Execute();
        }
        canHideView = false;
        base.ShowView();
        if (!execute) PlayIdle();
    }

    /// <summary>The result work, synchronously, in its fixed order.</summary>
    protected abstract void Execute();

    public const string IdleState = "Idle";

    /// <summary>The character's idle from its start, on a show again.</summary>
    private void PlayIdle() => anim?.Play(IdleState, 0f);

    public override void OnAnimationInComplete()
    {
        if (canActivateMergeMode)
        {
            canActivateMergeMode = false;
            GameplayContext.Instance.gameplayModeManager?.ActivateMerge();
        }
        canHideView = true;
    }

    public override bool CanHideView() => managedByViewManager && canHideView;

    /// <summary>
    /// An out-animation that completes at once has taken the view off the stack here, and merge mode
    /// gets focus at once. A slower one gives focus when it ends and the view has really left, so the
    /// focus is never lost. A view covered by another is still on the stack and gets no focus.
    /// </summary>
    public override void HideView()
    {
        base.HideView();
        if (!ViewManager.Instance.IsViewInStack(this)) FocusMerge();
        else focusWhenLeft = true;
    }

    public override void OnAnimationOutComplete()
    {
        base.OnAnimationOutComplete();
        if (!focusWhenLeft || ViewManager.Instance.IsViewInStack(this)) return;
        focusWhenLeft = false;
        FocusMerge();
    }

    private static void FocusMerge() => GameplayContext.Instance.gameplayModeManager?.mergeGameplayMode.OnFocus();

    /// <summary>The coins the fight earned, not yet paid: its damage to enemy creatures.</summary>
    protected static long GetCoinEarned() => GameplayContext.Instance.gameplayModeManager?.fightingSimulationGameplayMode.coinEarned ?? 0;

    /// <summary>Pays the fight's coins and shows them on every coin label.</summary>
    protected long PayCoinEarned()
    {
        long coins = GetCoinEarned();
        CoinSystem.Instance.AddCoin(coins);
        return coins;
    }

    protected void ShowCoins(long coins)
    {
        foreach (var label in textCoins) label.Text = coins.ToCoinString();
        // The pile follows the amount as every coin reward's picture does.
        if (imageCoins is not null) imageCoins.Sprite = CoinSystem.Instance.rewardConfig?.GetSprite(coins) ?? imageCoins.Sprite;
    }

    protected static LevelManager Levels => MainContext.Instance.levelManager!;

    protected static void PlaySound(Action<AudioManager> play)
    {
        if (EngineObject.Alive(AudioManager.InstanceOrNone)) play(AudioManager.Instance);
    }
}
