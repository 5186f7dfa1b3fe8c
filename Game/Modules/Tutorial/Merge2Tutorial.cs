using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;

namespace Sorvanta;

/// <summary>
/// What the first level's tutorial steps call: holding and freeing the board, showing the merge
/// screen's parts, pressing the buy and fight buttons, and the merge lesson, which ends the step
/// waiting for it once the player has merged.
/// </summary>
public sealed class Merge2Tutorial : Component, IInputBlockerGameplay
{
    private Routine? routine;

    public void DeactivateMergeGameplayInput() => Mode()?.inputBlocker.Add(this);

    public void ActivateMergeGameplayInput() => Mode()?.inputBlocker.Remove(this);

    public void ShowBtmPart() => Mode()?.ShowBtmPart();

    public void HideFightButton() => Mode()?.view.goFight?.SetActive(false);

    public void ShowFightButton() => Mode()?.view.goFight?.SetActive(true);

    public void HideCreateMeleeButton() => MeleeButton()?.GameObject.SetActive(false);

    public void ShowCreateMeleeButton() => MeleeButton()?.GameObject.SetActive(true);

    public void OnCreateMeleeClick1() => MeleeButton()?.OnBuyClick();

    public void OnCreateMeleeClick2() => MeleeButton()?.OnBuyClick();

    public void OnFightButtonClick() => Mode()?.view.OnStartFightClick();

    /// <summary>Starts the merge lesson for the most recently started step that is still running.</summary>
    public void StartMergeTutorial()
    {
        var running = AutomationSystem.Instance.listRunningAutomation;
        StartMergeTutorial(running.Count > 0 ? running[^1] : null);
    }

    /// <summary>Starts the merge lesson; when it is over, <paramref name="waiting"/> ends (if it still runs).</summary>
    public void StartMergeTutorial(Automation? waiting)
    {
        StopRoutine(routine);
        routine = StartRoutine(MergeLesson(waiting));
    }

    private IEnumerator MergeLesson(Automation? waiting)
    {
        ActivateMergeGameplayInput();
        int count = BoardCount();
        var hand = GameplayContext.InstanceOrNone?.animationPool?.mergeTutorialAnimation;
        hand?.Play();
        if (hand is null || !hand.IsPlaying())
        {
            routine = null;
            End(waiting);
            yield break;
        }
        while (BoardCount() >= count) yield return null;
        hand.Stop();
        routine = null;
        End(waiting);
    }

    private static void End(Automation? waiting)
    {
        if (waiting is null)
        {
            Log.Error("The merge lesson ended with no step waiting for it.");
            return;
        }
        // Ended once: a step that ended meanwhile (or was stopped) is left alone.
        if (AutomationSystem.Instance.IsRunning(waiting)) waiting.OnAutomated();
    }

    private static int BoardCount() => MainContext.Instance.creatureManager?.playerData.value?.creatures.Count ?? 0;

    internal static MergeGameplayMode? Mode()
    {
        var mode = GameplayContext.InstanceOrNone?.gameplayModeManager?.mergeGameplayMode;
        return Alive(mode) ? mode : null;
    }

    private static CreateCreatureButton? MeleeButton() => Mode()?.view.GetCreateCreatureButton(CreatureCatagory.Melee);
}
