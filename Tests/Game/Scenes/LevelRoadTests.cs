/*
 * Plays whole fights through a MergeWorld and checks what the player is left with: coins, level,
 * saved board, result view, camera and game mode. The creatures put on the board before the fight
 * decide who wins, so that setup comes first, and the coin balance is read before the fight
 * because payment changes it. FightToResult then runs the fight to its winner, and the tests step
 * further until the result view and merge mode arrive.
 */
using Sorvanta.Tests.Game.Modules.GameplayMode;
using Xunit;

namespace Sorvanta.Tests.Game.Scenes;

/// <summary>The road of one level from a fresh save, through the real scenes, fights and result views.</summary>
public class LevelRoadTests
{
    /// <summary>
    /// Returns on the first step at which a winner is known. The result view and the return to
    /// merge mode can still be pending, so callers wait for those themselves.
    /// </summary>
    private static void FightToResult(MergeWorld w)
    {
        w.Screen.OnStartFightClick();
        w.Tw.StepUntil(() => w.Context.teamManager!.GetWinnerTeam() is not null, 64 * 60);
    }

    [Fact]
    public void Winning_level_1_pays_the_coins_earned_makes_the_level_2_keeps_the_saved_board_and_gives_merge_mode_focus()
    {
        using var w = new MergeWorld();
        // Three creatures five ids above Melee1 are enough to beat level 1, which the check on the
        // winning team below confirms.
        foreach (int tile in new[] { 1, 2, 3 }) w.Put(CreatureId.Melee1 + 5, tile);
        string board = w.SavedBoard!;
        long balance = w.Coins.GetCoin();
        var success = ViewManager.Instance.GetView<LevelSuccessView>()!;

        FightToResult(w);
        long earned = w.Modes.fightingSimulationGameplayMode.coinEarned;
        Assert.True(earned > 0);
        Assert.Same(w.Context.teamManager!.playerTeam, w.Context.teamManager.GetWinnerTeam());
        w.Tw.StepUntil(() => ViewManager.Instance.IsViewInStack(success), 64 * 4);

        Assert.Equal(balance + earned, w.Coins.GetCoin());
        Assert.Equal(earned.ToCoinString(), success.textCoins[0].Text);
        Assert.Equal(2, w.Levels.GetLevelProgress());
        // Reads the stored text as well as the live value, so a level raised only in memory would
        // fail here.
        Assert.Contains("\"level\":2", w.World.Prefs.GetString(w.Levels.playerData.key));
        w.Tw.StepUntil(() => w.Modes.IsMerge(), 64);
        Assert.Equal(2, w.Levels.levelData!.levelNo);
        Assert.Equal(board, w.SavedBoard);

        success.OnCloseClick();
        w.Tw.StepUntil(() => !ViewManager.Instance.IsViewInStack(success), 64);
        Assert.Same(w.Context.cameraManager!.poseMerge, w.Context.cameraManager.poseCurrent);
        Assert.False(ViewManager.Instance.IsAnyViewActive());
        Assert.Equal((balance + earned).ToCoinString(), w.Context.coinViewGameplay!.textCoin.Text);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void Losing_pays_the_coins_earned_and_keeps_the_level()
    {
        using var w = new MergeWorld();
        w.Put(CreatureId.Melee1, 2);
        // The enemy gets a creature eight ids above Melee1 against the player's single Melee1,
        // which settles the loss. The level data must change before Generate builds the board from
        // it.
        w.Levels.levelData!.creatures.Add(new CreatureTileData { id = CreatureId.Melee1 + 8, tileIndex = 27 });
        w.Board.Generate();
        long balance = w.Coins.GetCoin();
        var fail = ViewManager.Instance.GetView<LevelFailView>()!;

        FightToResult(w);
        long earned = w.Modes.fightingSimulationGameplayMode.coinEarned;
        Assert.Same(w.Context.teamManager!.enemyTeam, w.Context.teamManager.GetWinnerTeam());
        w.Tw.StepUntil(() => ViewManager.Instance.IsViewInStack(fail), 64 * 4);

        Assert.Equal(balance + earned, w.Coins.GetCoin());
        Assert.Equal(1, w.Levels.GetLevelProgress());
        w.Tw.StepUntil(() => w.Modes.IsMerge(), 64);
        fail.OnCloseClick();
        w.Tw.StepUntil(() => !ViewManager.Instance.IsViewInStack(fail), 64);
        Assert.Same(w.Context.cameraManager!.poseMerge, w.Context.cameraManager.poseCurrent);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void Without_its_result_view_a_fight_still_ends_in_merge_mode_and_says_why()
    {
        using var w = new MergeWorld();
        // With its holder disabled the success view can't be found, which the log entry checked at
        // the end reports.
        ViewManager.Instance.GetView<LevelSuccessView>()!.GetComponentInParent<ViewHolder>()!.Enabled = false;
        foreach (int tile in new[] { 1, 2, 3 }) w.Put(CreatureId.Melee1 + 5, tile);
        long balance = w.Coins.GetCoin();

        FightToResult(w);
        // There is no view to wait for on this path, so a fixed time is stepped instead.
        w.Tw.StepSeconds(3.1f);

        Assert.True(w.Modes.IsMerge());
        // The fight is won, yet the balance must equal the one read before it: nothing is paid on
        // this path.
        Assert.Equal(balance, w.Coins.GetCoin());
        Assert.Equal(balance.ToCoinString(), w.Context.coinViewGameplay!.textCoin.Text);
        Assert.Contains(w.Tw.Logs.Entries, e => e.Message.Contains("There is no LevelSuccessView"));
    }
}
