using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;

namespace Sorvanta;

/// <summary>
/// The merge hint of the first levels: the hand shows a possible merge until the player puts one
/// finger down. Ends at once when no merge is possible; blocks nothing.
/// </summary>
public sealed class Merge2NITutorialAutomation : Automation
{
    public int levelTill = 10;

    private Routine? routine;

    public override bool CanAutomate() =>
        base.CanAutomate() && (MainContext.Instance.levelManager?.GetLevelProgress() ?? int.MaxValue) <= levelTill;

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        StopRoutine(routine);
        routine = StartRoutine(ShowHint());
    }

    public override void Stop()
    {
        StopRoutine(routine);
        Hand()?.Stop();
        base.Stop();
    }

    /// <summary>Exactly one touch, begun in this frame.</summary>
    public bool IsDown() => World.Input.TouchCount == 1 && World.Input.GetTouch(0).Phase == TouchPhase.Began;

    private IEnumerator ShowHint()
    {
        var hand = Hand();
        hand?.Play();
        if (hand is null || !hand.IsPlaying())
        {
            routine = null;
            OnAutomated();
            yield break;
        }
        while (!IsDown()) yield return null;
        hand.Stop();
        routine = null;
        OnAutomated();
    }

    private static MergeTutorialAnimation? Hand() => GameplayContext.InstanceOrNone?.animationPool?.mergeTutorialAnimation;
}
