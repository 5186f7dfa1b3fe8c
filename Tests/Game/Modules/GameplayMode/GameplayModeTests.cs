using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.GameplayMode;

/// <summary>
/// The first test needs only a TestWorld; the others need the full MergeWorld with its screens,
/// board and coins.
/// </summary>
public class GameplayModeTests
{
    /// <summary>
    /// Does nothing but write its name with + or -, so the order of calls can be read from one
    /// list.
    /// </summary>
    private sealed class Recording : GameplayModeBase
    {
        public List<string> Journal { get; set; } = [];
        public override void ActivateMode() => Journal.Add($"{Name}+");
        public override void DeactivateMode() => Journal.Add($"{Name}-");
    }

    [Fact]
    public void A_switch_deactivates_the_current_mode_before_activating_the_next_also_when_it_is_the_same()
    {
        using var tw = new TestWorld();
        var journal = new List<string>();
        // Both modes share one journal; separate lists would lose the order between them.
        var a = new GameObject("a").AddComponent<Recording>(m => m.Journal = journal);
        var b = new GameObject("b").AddComponent<Recording>(m => m.Journal = journal);
        var modes = new GameObject("modes").AddComponent<GameplayModeManager>();

        modes.Activate(a);
        modes.Activate(b);
        modes.Activate(b);

        // The first activation has nothing to deactivate. The last two entries come from
        // activating b while it is current: it is left and entered again, not skipped.
        Assert.Equal(["a+", "a-", "b+", "b-", "b+"], journal);
        Assert.Same(b, modes.current);
    }

    [Fact]
    public void After_start_up_merge_mode_is_current_with_its_screen_input_overlay_and_coin_counter()
    {
        using var w = new MergeWorld();

        Assert.True(w.Modes.IsMerge());
        Assert.True(w.Merge.isActive);
        Assert.True(w.Input.Enabled);
        // The view manager asks for the mode through this delegate, so it must be set by the time
        // start-up is over.
        Assert.True(ViewManager.Instance.isMergeModeCurrent!());
        Assert.True(w.Screen.GameObject.ActiveSelf);
        Assert.Equal("Level 1", w.Screen.localizeStringEventLevel[0].target!.Text);
        Assert.True(w.Merge.enemyArea.GameObject.ActiveSelf);
        // The balance a new game starts with; the fight test below builds on it with 512 + 44 =
        // 556.
        Assert.Equal("512", w.Context.coinViewGameplay!.textCoin.Text);
        // Both parts of the screen have come in: the tutorial's completion shows the bottom part.
        Assert.True(w.Screen.isAnimInBtmPlayed);
        Assert.Equal(1f, w.Screen.animInTop.GameObject.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(1f, w.Screen.animInBtm.GameObject.GetComponent<CanvasGroup>()!.Alpha);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void The_fight_button_is_ignored_with_an_empty_board_and_during_a_drag()
    {
        using var w = new MergeWorld();
        var fight = w.Screen.goFight!.GetComponent<Button>()!;

        // The board is empty, so the click must leave the mode as it is.
        fight.Click();
        Assert.True(w.Modes.IsMerge());

        w.Put(CreatureId.Melee1, 0);
        // Presses on the creature's tile and holds, which starts the drag; the board now has a
        // creature, so only the drag can block the click.
        w.Finger(0, w.ScreenOf(0), true);
        fight.Click();
        Assert.True(w.Modes.IsMerge());

        // Letting go over the same tile leaves the creature there, and the same click now works.
        w.Finger(0, w.ScreenOf(0), false);
        fight.Click();
        Assert.False(w.Modes.IsMerge());
    }

    [Fact]
    public void Fight_mode_notes_the_balance_fills_both_teams_and_swaps_the_screens()
    {
        using var w = new MergeWorld();
        // Placed on tile 3 before the other goes to tile 1, so the team list below shows that it
        // follows the tiles and not the order of placing.
        var melee = w.Put(CreatureId.Melee1, 3);
        var range = w.Put(CreatureId.Range1, 1);
        w.Coins.AddCoin(44);

        w.Screen.OnStartFightClick();
        // Gives the leaving screen time to fade out before it is expected to be inactive.
        w.Tw.StepSeconds(0.5f);

        var fight = w.Modes.fightingSimulationGameplayMode;
        Assert.Same(fight, w.Modes.current);
        Assert.False(w.Merge.isActive);
        Assert.True(fight.isActive);
        Assert.False(ViewManager.Instance.isMergeModeCurrent!());
        // The balance is noted once at the start, and the earnings are kept apart from it.
        Assert.Equal(556, fight.startCoin);
        Assert.Equal(0, fight.coinEarned);
        Assert.Equal([range, melee], w.Context.teamManager!.playerTeam!.aliveCreatures);
        Assert.Equal(w.Board.listEnemyTile.Where(t => t.HasCreature()).Select(t => t.creature), w.Context.teamManager.enemyTeam!.aliveCreatures);
        Assert.True(fight.view.GameObject.ActiveSelf);
        Assert.False(w.Screen.GameObject.ActiveSelf);
        Assert.False(w.Input.Enabled);
        Assert.False(w.Merge.enemyArea.GameObject.ActiveSelf);

        fight.AddCoinEarned(40);
        fight.AddCoinEarned(7);
        // 556 + 40 + 7 = 603 is only the sum of the two; the stored balance stays at 556.
        Assert.Equal(603, fight.GetCoin());
        Assert.Equal("603", w.Context.coinViewGameplay!.textCoin.Text);
        Assert.Equal(556, w.Coins.GetCoin());
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void Back_to_merge_mode_rebuilds_the_board_from_the_saved_record_and_shows_the_screen_again()
    {
        using var w = new MergeWorld();
        w.Put(CreatureId.Melee1, 0);
        w.Modes.ActivateFightingSimulation();
        w.Tw.StepSeconds(0.5f);
        // What a fight may do to the board in play; the record is untouched.
        w.Tile(0).Delete();

        w.Modes.ActivateMerge();
        w.Merge.OnFocus();
        w.Tw.StepSeconds(0.5f);

        // The tile was emptied during the fight, so this creature can only come from the saved
        // record.
        Assert.Equal(CreatureId.Melee1, w.Tile(0).creature!.data.id);
        Assert.True(w.Screen.GameObject.ActiveSelf);
        // An active screen could still be transparent after its fade-out, so the alpha is checked
        // as well.
        Assert.Equal(1f, w.Screen.cg.Alpha);
        Assert.False(w.Modes.fightingSimulationGameplayMode.view.GameObject.ActiveSelf);
        Assert.True(w.Merge.enemyArea.GameObject.ActiveSelf);
        Assert.True(w.Input.Enabled);
    }

    [Fact]
    public void Activating_merge_mode_again_keeps_its_screen_and_overlay_shown()
    {
        using var w = new MergeWorld();

        // Merge mode is current already, so this hides its screen and shows it again in one call.
        w.Modes.ActivateMerge();
        // A second leaves time for a hide animation that was not cancelled to end and switch the
        // screen off after all.
        w.Tw.StepSeconds(1f);

        Assert.True(w.Screen.GameObject.ActiveSelf);
        Assert.Equal(1f, w.Screen.cg.Alpha);
        Assert.True(w.Merge.enemyArea.GameObject.ActiveSelf);
        Assert.True(w.Input.Enabled);
        w.Tw.AssertNoErrors();
    }
}
