/*
 * Follows a purchase made while the disk is full, from the notice that appears to the retry that
 * saves it. FailingPrefsStore wraps a real SQLite store, and its Fault field switches the failure
 * on and off while the game runs. The file is seeded before the game starts and reopened after it
 * is disposed, so the last checks read what reached the disk.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.View;

public class SaveProblemViewTests
{
    [Fact]
    public void A_purchase_that_cannot_be_saved_shows_why_above_the_toasts_until_a_later_save_gets_it_in()
    {
        using var folder = new TempFolder();
        var file = folder.Combine(DataFolder.PrefsFileName);
        using (var seed = new SqlitePrefsStore(file))
        {
            // Gives the game coins to buy with, and a known value that must be gone from the file
            // at the end.
            seed.SetString("CoinPlayerData", "{\"coin\":1000}");
            seed.Flush();
        }
        var store = new FailingPrefsStore(new SqlitePrefsStore(file));
        using (var game = new TestGame(prefs: store).StartToMerge())
        {
            var tw = game.Tw;
            var toasts = GameplayContext.Instance.toastView!;
            var notice = tw.World.UI.Canvases.Single(c => c.Name == "Save Problem Canvas").Transform.Find("SaveProblem")!.GameObject;
            Assert.False(notice.ActiveSelf);

            store.Fault = PrefsFault.DiskFull;
            var buy = GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode.view.GetCreateCreatureButton(CreatureCatagory.Melee)!.goBuy!.RectTransform!;
            tw.StepSeconds(1f);
            // The rectangle is in canvas units, so the scale factor turns its centre into the
            // screen position a tap needs.
            Ui.Tap(tw, buy.CanvasRect.Center * buy.Canvas!.ScaleFactor);
            tw.Step();
            // The purchase counts in memory even though it could not be written.
            Assert.Single(MainContext.Instance.creatureManager!.playerData.value.creatures);
            Assert.True(notice.ActiveInHierarchy);
            Assert.Equal("Progress cannot be saved: the disk is full. The game keeps trying.", notice.GetComponentInChildren<TextLabel>()!.Text);

            // A passing toast shows over it, and a pop-up too, whose title it never covers; it stays after both.
            int DrawnAt(GameObject go) => tw.World.UI.DrawList.ToList().FindIndex(i => i.Graphic.Transform.IsChildOf(go.Transform));
            toasts.ShowView(toasts.toastNoCoin, ToastType.Negative);
            tw.Step();
            // A lower index is drawn earlier and so lies underneath.
            Assert.True(DrawnAt(notice) < DrawnAt(toasts.GameObject), "the toast is drawn over the notice");
            var result = ViewManager.Instance.GetView<LevelSuccessView>()!;
            result.ShowView();
            tw.StepSeconds(3f);
            // An object that is not drawn gives -1, which would pass the comparison alone, hence
            // the check for zero or more.
            Assert.True(DrawnAt(notice) >= 0 && DrawnAt(notice) < DrawnAt(result.GameObject), "the result screen is drawn over the notice");
            result.HideView();
            tw.StepSeconds(1f);
            Assert.True(notice.ActiveInHierarchy);

            // Gone at the next try, which writes the purchase whole.
            store.Fault = null;
            // Allows 64 frames for each second of the longest retry delay, so the wait covers the
            // next try.
            tw.StepUntil(() => !notice.ActiveSelf, maxFrames: 64 * (int)PrefsCommits.LongestRetryDelay);
        }

        using var reopened = new SqlitePrefsStore(file);
        Assert.Contains("tileIndex", reopened.GetString("CreatureManagerPlayerData"));
        // The creature and its price must both be in the file, not one without the other.
        Assert.DoesNotContain("\"coin\":1000", reopened.GetString("CoinPlayerData"));
    }
}
