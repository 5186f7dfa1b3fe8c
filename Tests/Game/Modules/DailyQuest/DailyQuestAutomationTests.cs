/*
 * Starts a game with the tutorial flow on and checks when the quest popup enters the view stack
 * without a tap: it must open at the world's default level, and stay shut one level above or below
 * UnlockAt.
 */
using Xunit;
using static Sorvanta.Tests.Game.Modules.DailyQuest.QuestWorld;

namespace Sorvanta.Tests.Game.Modules.DailyQuest;

/// <summary>The intro step in the merge-focus flow: the popup opens by itself at the unlock level, once per run.</summary>
public class DailyQuestAutomationTests
{
    private static DailyQuestView Popup => ViewManager.Instance.GetView<DailyQuestView>()!;

    [Fact]
    public void At_the_unlock_level_the_popup_opens_by_itself_once_per_run_and_the_step_ends_when_it_is_closed()
    {
        using var w = new QuestWorld(tutorial: true);
        var tw = w.Game.Tw;
        tw.StepUntil(() => ViewManager.Instance.IsViewInStack(Popup), 64 * 5);
        Assert.False(w.System.ShowWarning());
        // The popup being open is not yet success: the step counts as done only after
        // OnCloseClick, which the wait further down relies on.
        Assert.False(w.System.isAutomationSuccess);

        tw.StepSeconds(0.5f);
        Popup.OnCloseClick();
        tw.StepUntil(() => w.System.isAutomationSuccess, 64 * 2);

        // Focusing merge mode again in the same run gives the step a second chance to open the
        // popup, and the stepped second gives it time to show.
        GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode.OnFocus();
        tw.StepSeconds(1f);
        Assert.False(ViewManager.Instance.IsViewInStack(Popup));
        tw.AssertNoErrors();
    }

    [Theory]
    [InlineData(UnlockAt + 1)]
    [InlineData(UnlockAt - 1)]
    public void Away_from_the_unlock_level_the_popup_does_not_open_by_itself(int level)
    {
        using var w = new QuestWorld(level: level, tutorial: true);
        w.Game.Tw.StepSeconds(2f);
        Assert.False(ViewManager.Instance.IsViewInStack(Popup));
        Assert.False(w.Game.Root.World.Scenes.ActiveScene.GetRootObjects()
            .SelectMany(r => r.GetComponentsInChildren<DailyQuestAutomation>()).Single().CanAutomate());
    }
}
