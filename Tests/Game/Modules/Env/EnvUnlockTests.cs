/*
 * Drives the two ways a player comes to a new environment: the automatic step at a place's unlock
 * level and a tap in the selection list. Both end in a switch behind EnvLoadingView, so the tests
 * step until the manager's current place has changed and, where they watch the overlay, until it
 * is hidden again. The levels are set through the saved progress and matched against the shipped
 * unlock table. The step's own guards, CanAutomate and the level of its last success, are checked
 * for the cases where it must stay idle.
 */
using Sorvanta.Engine;
using Sorvanta.Tests.Game.Modules.GameplayMode;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Env;

/// <summary>The unlock step of the merge-focus flow and the selection screen, on the real game.</summary>
public class EnvUnlockTests
{
    private static EnvLoadingView Overlay => ViewManager.Instance.GetView<EnvLoadingView>()!;

    private static EnvSceneName SavedSelection(World world) =>
        Sorvanta.Engine.Serialization.Json.Deserialize<EnvPlayerData>(world.Prefs.GetString("EnvPlayerData"))!.selected;

    [Fact]
    public void At_a_places_unlock_level_the_flow_switches_behind_the_overlay_then_names_it_once_per_run()
    {
        // Dunes unlocks at 8 in the shipped table.
        var game = new Support.TestGame(Support.TestGame.AtLevel(8), tutorial: true).StartToMerge();
        using var _ = game;
        var tw = game.Tw;
        var merge = GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode;
        var texts = new List<string>();
        bool inputWasOn = false;
        // The condition also samples the overlay each time it is evaluated. It ends only when the
        // place is current and the overlay is gone, as either alone could hold while the switch is
        // still under way.
        tw.StepUntil(() =>
        {
            // Adds a text only when it differs from the last one, which leaves the sequence of
            // percentages without repeats.
            if (Overlay.GameObject.ActiveSelf && texts.LastOrDefault() != Overlay.textProgress!.Text) texts.Add(Overlay.textProgress!.Text);
            // Latches: one sample with the input on while the overlay shows is enough to fail the
            // check below.
            inputWasOn |= Overlay.GameObject.ActiveSelf && merge.input.Enabled;
            return EnvManager.Instance.current == EnvSceneName.Env2 && !Overlay.GameObject.ActiveSelf;
        }, 60);

        Assert.Equal("0%", texts[0]);
        // The samples stop at 96% because the overlay is already hidden by the time 100% can be
        // read; the text itself still holds 100%, as the next line shows.
        Assert.Equal("96%", texts[^1]);
        Assert.Equal("100%", Overlay.textProgress!.Text);
        Assert.False(inputWasOn);
        Assert.True(merge.input.Enabled);
        Assert.DoesNotContain(Overlay, ViewManager.Instance.unmanagedViews);
        // Passing true lets the search find the component on an inactive object too.
        var banner = GameplayContext.Instance.automationTutorial!.Transform.Root.GameObject.GetComponentInChildren<EnvUnlockAutomation>(true)!.unlockView!;
        Assert.True(banner.GameObject.ActiveSelf);
        Assert.Equal("Dunes", banner.localizeStringEventName!.target!.Text);
        Assert.Equal(EnvSceneName.Env2, SavedSelection(game.World));
        // This remembered level is what keeps a later focus at level 8 from switching again.
        Assert.Equal(8, EnvManager.Instance.lastAutomationSuccessAtLevel);

        // The banner leaves after its in-animation, 2 s and its out-animation.
        tw.StepSeconds(3.5f);
        Assert.False(banner.GameObject.ActiveSelf);

        // Back to the meadow by hand: a new focus in the same level does not switch again.
        EnvManager.Instance.Load(EnvSceneName.Env1);
        merge.OnFocus();
        tw.Step(20);
        Assert.Equal(EnvSceneName.Env1, EnvManager.Instance.current);
        Assert.False(Overlay.GameObject.ActiveSelf);
        tw.AssertNoErrors();
    }

    [Fact]
    public void The_unlock_step_started_without_its_test_finds_the_levels_place_itself()
    {
        using var w = new MergeWorld(Support.TestGame.AtLevel(8));
        var step = new GameObject("step").AddComponent<EnvUnlockAutomation>();
        // CanAutomate is not called first, so the step cannot rely on a place found there and has
        // to look up the one for level 8 itself.
        step.Automate();
        w.Tw.StepUntil(() => !AutomationSystem.Instance.IsRunning(step), 60);
        Assert.Equal(EnvSceneName.Env2, EnvManager.Instance.current);
    }

    [Fact]
    public void The_unlock_step_does_not_run_where_nothing_unlocks_or_the_place_is_loaded()
    {
        // Level 9 lies past the unlock of Env2, and the step asks for a place at exactly the
        // current level, so a place unlocked earlier does not count.
        using var w = new MergeWorld(Support.TestGame.AtLevel(9));
        var step = new GameObject("step").AddComponent<EnvUnlockAutomation>();
        Assert.False(step.CanAutomate());
        // Now the level matches but the place is loaded already, which is the second reason to
        // refuse.
        EnvManager.Instance.Load(EnvSceneName.Env2);
        w.Levels.SetLevel(8);
        Assert.False(step.CanAutomate());
    }

    [Fact]
    public void The_list_marks_the_loaded_place_answers_a_locked_one_with_its_level_and_switches_to_an_unlocked_one()
    {
        // Level 30 splits the list: Env3 is open, while Env4 waits for level 50.
        using var w = new MergeWorld(Support.TestGame.AtLevel(30));
        var view = ViewManager.Instance.GetView<EnvSelectionView>()!;
        view.ShowView();
        w.Tw.StepSeconds(0.3f);
        // Keyed by scene so that the checks do not depend on the order of the rows; a scene listed
        // twice would throw here.
        var items = view.pool.listActiveObject.ToDictionary(i => i.envData!.scene);
        Assert.Equal(4, items.Count);
        Assert.Equal(EnvSelectionItemView.LoadedColor, items[EnvSceneName.Env1].imageBg!.Color);
        Assert.Equal(Color.White, items[EnvSceneName.Env3].imageBg!.Color);
        Assert.Equal(1f, items[EnvSceneName.Env3].cg!.Alpha);
        Assert.Equal(0.9f, items[EnvSceneName.Env4].cg!.Alpha);

        items[EnvSceneName.Env4].OnClick();
        // Tapping the loaded place must do nothing: the single toast below belongs to Env4, and
        // the view stays open.
        items[EnvSceneName.Env1].OnClick();
        w.Tw.Step();
        Assert.Equal([("Unlocks at level 50", w.Toasts.GetColor(ToastType.Neutral))], w.ToastsShown);
        Assert.True(ViewManager.Instance.IsViewInStack(view));

        items[EnvSceneName.Env3].OnClick();
        w.Tw.StepUntil(() => EnvManager.Instance.current == EnvSceneName.Env3 && !Overlay.GameObject.ActiveSelf, 90);
        Assert.False(ViewManager.Instance.IsViewInStack(view));
        // Closing the view has to give its rows back to the pool, or the next opening would find
        // old ones still active.
        Assert.Empty(view.pool.listActiveObject);
        Assert.Equal("100%", Overlay.textProgress!.Text);
        w.Tw.AssertNoErrors();
    }
}
