using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;

namespace Sorvanta;

/// <summary>
/// Plays the current level with the real fight: presses the fight button and waits for a result
/// screen that opens after the press, logs it and closes it once it can be closed. A press that starts
/// no fight (an empty board) or a fight without a result ends the step after <see cref="timeLimit"/>
/// seconds of game time, with one warning.
/// </summary>
public sealed class PlayLevelAutomationRealtime : Automation
{
    /// <summary>Game seconds from the press to a closed result screen; longer than any fight the data makes.</summary>
    public float timeLimit = 600f;

    /// <summary>The pause on the result screen before closing it, as a player would look at it.</summary>
    public float resultWait = 1f;

    private Routine? routine;

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        StopRoutine(routine);
        GameplayContext.Instance.gameplayModeManager?.mergeGameplayMode.view.OnStartFightClick();
        routine = StartRoutine(DoWaitForGameEnd());
    }

    public override void Stop()
    {
        StopRoutine(routine);
        routine = null;
        base.Stop();
    }

    public IEnumerator DoWaitForGameEnd()
    {
        var views = ViewManager.Instance;
        LevelResultView? success = views.GetView<LevelSuccessView>();
        LevelResultView? fail = views.GetView<LevelFailView>();
        double endAt = Time.TimeAsDouble + timeLimit;
        // A screen still open from before the press counts only after it has been closed and opened again.
        bool successFresh = !IsOpen(success), failFresh = !IsOpen(fail);
        LevelResultView? shown = null;
        while (shown is null)
        {
            if (Time.TimeAsDouble >= endAt)
            {
                Finish($"The real fight of level {Level()} showed no result within {timeLimit} game seconds; the step ends without one.");
                yield break;
            }
            successFresh |= !IsOpen(success);
            failFresh |= !IsOpen(fail);
            if (successFresh && IsOpen(success)) shown = success;
            else if (failFresh && IsOpen(fail)) shown = fail;
            else yield return null;
        }
        yield return Wait.Seconds(resultWait);
        string title = shown is LevelSuccessView ? "LevelSuccess" : "LevelFail";
        GameSimulation.Instance.logger.Log(title, title);
        while (IsOpen(shown) && !shown.CanHideView())
        {
            if (Time.TimeAsDouble >= endAt)
            {
                Finish($"The {title} screen of level {Level()} could not be closed within {timeLimit} game seconds; it stays open.");
                yield break;
            }
            yield return null;
        }
        if (IsOpen(shown)) shown.OnCloseClick();
        Finish(null);
    }

    private void Finish(string? warning)
    {
        if (warning is not null) Log.Warning(warning);
        routine = null;
        OnAutomated();
    }

    private static bool IsOpen(LevelResultView? view) => view is not null && view.GameObject.ActiveInHierarchy;

    private static int Level() => MainContext.Instance.levelManager!.GetLevelProgress();
}
