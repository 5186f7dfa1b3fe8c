/*
 * Starts fights in a merge world while a view is open and checks the view stack, the views' game
 * objects and the input afterwards. The menu test plays the fight through to the success view and
 * closes that as a player would; the quit test looks one step after the start. Both go through the
 * shared ViewManager.Instance, so the views are fetched after the world is created.
 */
using Sorvanta.Tests.Game.Modules.GameplayMode;
using Xunit;

namespace Sorvanta.Tests.Game.Scenes;

/// <summary>Views open when a fight starts or its result shows are closed for good, never resumed later.</summary>
public class ViewsAcrossFightTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_menu_opened_before_or_during_a_fight_does_not_come_back_after_the_result(bool openDuringFight)
    {
        using var w = new MergeWorld();
        // The wait below is for the success view, so these three creatures have to win the fight.
        foreach (int tile in new[] { 1, 2, 3 }) w.Put(CreatureId.Melee1 + 5, tile);
        var menu = ViewManager.Instance.GetView<MenuView>()!;
        var success = ViewManager.Instance.GetView<LevelSuccessView>()!;
        if (!openDuringFight) menu.ShowView();

        w.Modes.ActivateFightingSimulation();
        if (openDuringFight)
        {
            w.Tw.Step(10);
            menu.ShowView();
        }
        w.Tw.StepUntil(() => ViewManager.Instance.IsViewInStack(success), 64 * 60);
        Assert.False(ViewManager.Instance.IsViewInStack(menu));
        Assert.False(menu.GameObject.ActiveSelf);

        // The result view is closed once it allows hiding; the extra steps after it has left the
        // stack give a wrongly resumed menu time to show up.
        w.Tw.StepUntil(() => success.CanHideView(), 64 * 4);
        success.OnCloseClick();
        w.Tw.StepUntil(() => !ViewManager.Instance.IsViewInStack(success), 64);
        w.Tw.Step(64);

        Assert.False(menu.GameObject.ActiveSelf);
        Assert.False(ViewManager.Instance.IsAnyViewActive());
        // The next tap reaches the merge screen again.
        long coins = w.Coins.GetCoin();
        w.Button(CreatureCatagory.Melee).OnBuyClick();
        Assert.True(w.Coins.GetCoin() < coins);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_quit_question_left_open_when_a_fight_starts_is_closed_and_gives_the_board_back()
    {
        using var w = new MergeWorld();
        w.Put(CreatureId.Melee1, 2);
        var quit = ViewManager.Instance.GetView<QuitView>()!;
        quit.ShowView();
        w.Tw.Step(10);

        w.Modes.ActivateFightingSimulation();
        w.Tw.Step();

        Assert.False(quit.GameObject.ActiveSelf);
        Assert.False(ViewManager.Instance.IsAnyViewActive());
        // A hold left behind would keep the board blocked although no view is visible.
        Assert.False(quit.inputHold.isHeld);
    }
}
