using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Tutorial trees for the gameplay scene's context.</summary>
public static class TutorialTreeSetup
{
    /// <summary>A tree with nothing to teach: it ends at once by showing the merge screen's buy and fight buttons.</summary>
    public static Automation ShowButtonsAtOnce(GameplayContext context)
    {
        var step = new GameObject("Tutorial").AddComponent<EventAutomation>();
        step.playEvent.AddListener(() => context.gameplayModeManager?.mergeGameplayMode.OnAutomationComplete());
        return step;
    }
}
