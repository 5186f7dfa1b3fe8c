/*
 * Plays whole fights from the fight button on. The first test follows the money and the board:
 * coins gather on the fight's counter, the success view pays them into the balance, and merge mode
 * then rebuilds both sides from saved data. The second follows the camera setting through a tap
 * and a restart, using a preferences file on disk that two worlds open one after the other. Timing
 * matters in both, as the screens change over only after delays and animations.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.GameplayMode;

/// <summary>The fight as the game runs it: from the fight button to merge mode's return.</summary>
public class FightModeTests
{
    [Fact]
    public void The_fight_button_starts_a_fight_whose_coins_show_on_the_counter_and_after_the_win_the_success_view_pays_and_brings_back_merge_mode_with_the_saved_board()
    {
        using var w = new MergeWorld();
        w.Put(CreatureId.Melee2, 2);
        w.Put(CreatureId.Melee1, 1);
        // Read after both creatures are placed and before the fight, as the state that must come
        // back.
        string saved = w.SavedBoard!;
        long balance = w.Coins.GetCoin();
        // A won fight earns one coin for each hit point of the enemies, so their total is known
        // beforehand. It has to be summed now, while levelData still describes this level.
        long enemyHp = w.Levels.levelData!.creatures.Sum(c => w.Creatures.data.GetCreatureData(c.id)!.hp);
        var fight = w.Modes.fightingSimulationGameplayMode;

        w.Screen.OnStartFightClick();
        Assert.Same(fight, w.Modes.current);
        // The click alone moves no creature; they leave the idle state only once frames are
        // stepped.
        Assert.All(w.Board.listTile.Where(t => t.HasCreature()), t => Assert.IsType<CreatureIdleState>(t.creature!.stateMachine!.currentState));

        // Gathers clip names at each evaluation, since a pooled source is active only for a while
        // and a look after the fight would miss most sounds.
        var heard = new HashSet<string>();
        w.Tw.StepUntil(() =>
        {
            foreach (var sfx in AudioManager.Instance.poolSfx.parent!.Children)
            {
                if (sfx.GameObject.ActiveSelf && sfx.GameObject.GetComponent<Sorvanta.Engine.Audio.AudioSource>()?.Clip is { } clip) heard.Add(clip.Name);
            }
            return w.Context.teamManager!.GetWinnerTeam() is not null;
        }, 64 * 60);
        Assert.Contains("CreatureAttackMelee", heard);
        Assert.Contains("CoinEarn", heard);
        Assert.Same(w.Context.teamManager!.playerTeam, w.Context.teamManager.GetWinnerTeam());
        Assert.Equal(enemyHp, fight.coinEarned);
        // The counter adds the earnings to the balance for display, while the stored balance is
        // still the old one.
        Assert.Equal((balance + enemyHp).ToCoinString(), w.Context.coinViewGameplay!.textCoin.Text);
        // The fight pays nothing itself: the result views do.
        Assert.Equal(balance, w.Coins.GetCoin());
        Assert.True(w.Context.animationPool!.gameplayConfetties.TrueForAll(p => p.IsPlaying));

        // Brackets the pause after the win: at 2.9 s the fight is still current, and by 3.1 s the
        // success view is up and has paid.
        w.Tw.StepSeconds(2.9f);
        Assert.Same(fight, w.Modes.current);
        w.Tw.StepSeconds(0.2f);
        // The success view pays, and merge mode comes back once its in-animation has played.
        Assert.True(ViewManager.Instance.IsViewInStack(ViewManager.Instance.GetView<LevelSuccessView>()!));
        Assert.Equal(balance + enemyHp, w.Coins.GetCoin());
        w.Tw.StepSeconds(0.3f);
        Assert.True(w.Modes.IsMerge());
        Assert.Equal(saved, w.SavedBoard);
        // Goes through the saved record and not the tiles, so a creature that failed to return is
        // caught.
        foreach (var p in w.Record.creatures)
        {
            var c = w.Tile(p.tileIndex).creature!;
            Assert.Equal(p.id, c.data.id);
            Assert.True(c.GameObject.ActiveSelf);
            Assert.Equal(c.data.hp, c.health!.currentHealth);
            Assert.IsType<CreatureIdleState>(c.stateMachine!.currentState);
            Assert.Equal(w.Tile(p.tileIndex).Transform.Position, c.GetPos());
        }
        // The enemies were all beaten, so living ones show that their side was built anew as well.
        Assert.All(w.Levels.levelData.creatures, e => Assert.True(w.Tile(e.tileIndex).creature!.health!.IsAlive()));
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void The_fight_screen_shows_the_camera_button_with_the_saved_motion_and_a_tap_during_the_fight_switches_it_for_good()
    {
        using var folder = new TempFolder();
        var path = folder.Combine("prefs.db");
        // The inner block disposes the first world before the second opens the same file, so the
        // second can know the setting only from what was saved.
        using (var w = new MergeWorld(new SqlitePrefsStore(path)))
        {
            w.Put(CreatureId.Melee1, 0);
            var button = w.Modes.fightingSimulationGameplayMode.view.cameraMotionButtonView!;
            // Checked through the hierarchy, because the button is hidden by its parent view and
            // not by its own flag.
            Assert.False(button.GameObject.ActiveInHierarchy);

            w.Screen.OnStartFightClick();
            // A frame goes by before the tap, so the button is laid out and its place on screen
            // can be computed.
            w.Tw.Step();
            Assert.True(button.GameObject.ActiveInHierarchy);
            Assert.Same(button.spriteCinematic, button.image.Sprite);

            Ui.Tap(w.Tw, CentreOnScreen(button));
            var cameras = w.Context.cameraManager!;
            Assert.Equal(CameraMotion.Normal, cameras.playerData.value.motion);
            // The tap must move the running fight to the normal pose at once, not only save the
            // choice.
            Assert.Same(cameras.poseFightNormal, cameras.poseCurrent);
            Assert.Same(button.spriteNormal, button.image.Sprite);
            w.Tw.AssertNoErrors();
        }
        using (var w = new MergeWorld(new SqlitePrefsStore(path)))
        {
            var button = w.Modes.fightingSimulationGameplayMode.view.cameraMotionButtonView!;
            // No creature is placed in this world: the fight can start only because the board came
            // back from the file, as an empty one would make the button do nothing.
            w.Screen.OnStartFightClick();
            Assert.Same(button.spriteNormal, button.image.Sprite);
            Assert.Same(w.Context.cameraManager!.poseFightNormal, w.Context.cameraManager.poseCurrent);

            // And back: the fight takes the cinematic poses again.
            w.Tw.Step();
            Ui.Tap(w.Tw, CentreOnScreen(button));
            Assert.Same(button.spriteCinematic, button.image.Sprite);
            // The board holds only a melee creature, so the cinematic pose has to come from the
            // melee list.
            Assert.Contains(w.Context.cameraManager.poseCurrent!, w.Context.cameraManager.listPosePlayerMeleeFight);
        }
    }

    /// <summary>
    /// Turns canvas units into screen pixels, which is what a tap takes; without the scale factor
    /// it would miss wherever the canvas is scaled.
    /// </summary>
    private static System.Numerics.Vector2 CentreOnScreen(Component c) =>
        ((RectTransform)c.Transform).CanvasRect.Center * ((RectTransform)c.Transform).Canvas!.ScaleFactor;
}
