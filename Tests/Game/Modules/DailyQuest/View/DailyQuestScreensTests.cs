/*
 * Drives the quest button, popup and list items in the running game and reads back what they show.
 * Tests change the quests through the system or by a tap, and the views follow through the
 * system's notifications. QuestWorld.Tap also steps half a second, so a check after a tap sees the
 * settled screen. The helpers below look the views up anew on each use, because the list can be
 * rebuilt while a test runs.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Xunit;
using static Sorvanta.Tests.Game.Modules.DailyQuest.QuestWorld;

namespace Sorvanta.Tests.Game.Modules.DailyQuest.View;

/// <summary>The quest button, the popup and its items, driven by taps on the real screens.</summary>
public class DailyQuestScreensTests
{
    private static DailyQuestButtonView Button => QuestButton;

    private static DailyQuestView Popup => ViewManager.Instance.GetView<DailyQuestView>()!;

    /// <summary>
    /// Turns the badge into one string, such as "negative !" or "positive 2". The parent is checked
    /// first, since its two texts say nothing while it is hidden.
    /// </summary>
    private static string Badge(DailyQuestButtonView button) =>
        !button.warning.GameObject.ActiveSelf ? "none"
        : button.warning.textNegative.GameObject.ActiveSelf ? "negative " + button.warning.textNegative.Text
        : "positive " + button.warning.textPositive.Text;

    /// <summary>
    /// Single makes the lookup a check as well: it throws if the id is missing, or if a rebuilt
    /// list leaves two items holding the same quest.
    /// </summary>
    private static DailyQuestItemView Item(int id) =>
        Popup.itemList.items.Single(i => i.data?.id == id).view;

    [Fact]
    public void A_new_set_shows_the_negative_badge_until_the_button_is_used_then_the_claimable_count()
    {
        using var w = new QuestWorld();
        Assert.Equal("negative !", Badge(Button));

        w.Tap(Button);
        Assert.True(ViewManager.Instance.IsViewInStack(Popup));
        Assert.False(w.System.ShowWarning());
        Assert.Equal("none", Badge(Button));

        w.System.AddProgress(w.Quest(Play), 10);
        // Finishing Play has already credited All with 1 of 2, so one more makes it claimable too
        // and the badge counts 2.
        w.System.AddProgress(w.Quest(All), 1);
        Assert.Equal("positive 2", Badge(Button));
        Assert.Equal("positive 2", Badge(Button));
        w.Game.Tw.AssertNoErrors();
    }

    [Fact]
    public void Before_the_unlock_level_the_button_shows_the_unlock_toast_instead_of_the_popup_and_no_badge()
    {
        using var w = new QuestWorld(level: UnlockAt - 1);
        // Progress before the unlock is lost, so even the full 10 leaves nothing to claim and no
        // badge.
        w.System.AddProgress(w.Quest(Play), 10);
        Assert.Equal("none", Badge(Button));

        w.Tap(Button);

        Assert.False(ViewManager.Instance.IsViewInStack(Popup));
        var toasts = GameplayContext.Instance.toastView!.pool.parent!.Children.Select(c => c.GameObject).Where(g => g.ActiveSelf).ToList();
        Assert.Contains(toasts, t => t.GetComponent<ToastItemView>()!.text.Text == $"Unlocks at level {UnlockAt}");
    }

    [Fact]
    public void Items_show_progress_then_the_claim_state_and_a_claim_tap_pays_and_shows_the_tick()
    {
        using var w = new QuestWorld();
        w.System.AddProgress(w.Quest(Kill), 3);
        w.Tap(Button);

        Assert.Equal([Play, Kill, All], Popup.itemList.items.Select(i => i.data!.id));
        var play = Item(Play);
        Assert.Equal(("0/10", 0f), (play.textProgress.Text, play.sliderProgress.Value));
        Assert.True(play.goProgress.ActiveSelf);
        Assert.False(play.goGlow.ActiveSelf || play.goRight.ActiveSelf);

        var kill = Item(Kill);
        Assert.Equal(("3/3", 1f), (kill.textProgress.Text, kill.sliderProgress.Value));
        Assert.True(kill.goGlow.ActiveSelf);
        Assert.Equal(DailyQuestItemView.ClaimableColor, kill.imageBg.Color);
        long before = CoinSystem.Instance.GetCoin();

        var claim = kill.goGlow.GetComponentInChildren<Sorvanta.Engine.UI.Button>()!;
        w.Tap(claim);

        Assert.Equal(before + 200, CoinSystem.Instance.GetCoin());
        Assert.Equal(DailyQuestState.Completed, w.Record(Kill).state);
        Assert.True(kill.goRight.ActiveSelf);
        Assert.False(kill.goGlow.ActiveSelf || kill.goProgress.ActiveSelf);
        Assert.Equal(DailyQuestItemView.CompletedAlpha, kill.cg.Alpha);
        Assert.Equal(Color.White, kill.imageBg.Color);

        // A second press on a claimed quest pays nothing.
        kill.OnClaimClick();
        // The claim button sits under the glow object, which is now hidden, so the handler is
        // called directly instead of being tapped.
        Assert.Equal(before + 200, CoinSystem.Instance.GetCoin());
        w.Game.Tw.AssertNoErrors();
    }

    [Fact]
    public void While_open_across_the_end_of_a_period_the_list_is_rebuilt_with_the_new_set_and_the_countdown_jumps()
    {
        // 21:59:50 UTC is 23:59:50 in the zone two hours east, so the period ends at local
        // midnight, ten seconds after the clock's start.
        using var w = new QuestWorld(utcNow: new DateTime(2026, 3, 14, 21, 59, 50, DateTimeKind.Utc), zone: PlusTwo);
        w.System.AddProgress(w.Quest(Play), 4);
        w.Tap(Button);
        Assert.Equal("4/10", Item(Play).textProgress.Text);
        Assert.Matches("^New quests in 00:0[0-9]$", Popup.textResetIn!.Text);

        w.Game.Tw.StepUntil(() => w.System.isReset, 64 * 15);

        // The draw gives the same three ids again, so the new set shows in Play's progress falling
        // from 4 to 0 and in the countdown starting over from a full day.
        Assert.Equal(3, Popup.itemList.items.Count(i => i.GameObject.ActiveSelf));
        Assert.Equal("0/10", Item(Play).textProgress.Text);
        Assert.Equal("New quests in 23:59:59", Popup.textResetIn!.Text);
    }

    [Fact]
    public void The_popup_counts_down_each_second_while_it_is_open_and_stops_listening_when_closed()
    {
        using var w = new QuestWorld();
        w.Tap(Button);
        string first = Popup.textResetIn!.Text;
        w.Game.Tw.StepSeconds(1f);
        Assert.NotEqual(first, Popup.textResetIn.Text);

        // Time is stepped after the close so that it can finish before the listener list is read.
        Popup.OnCloseClick();
        w.Game.Tw.StepSeconds(1f);
        Assert.DoesNotContain(Popup, w.System.dailyQuestEvent.listners.OfType<DailyQuestView>());
    }
}
