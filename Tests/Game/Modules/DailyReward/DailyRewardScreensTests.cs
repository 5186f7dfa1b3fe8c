/*
 * Plays the daily reward through the running game, from the button on the merge screen to the
 * popup and the intro that opens it. Each test builds a MergeWorld from the prefs that AtLevel
 * prepares, clicks the button found under the merge screen, then reads the popup from the
 * ViewManager. Since the popup and the reward come from static instances, the world must exist
 * before either is read. Most tests end by checking that the run logged no errors.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.UI;
using Sorvanta.Platform.DesignAnalytics;
using Sorvanta.Platform.EventAnalytics;
using Sorvanta.Tests.Game.Modules.GameplayMode;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.DailyReward;

/// <summary>The daily reward in the whole game: its button on the merge screen, the popup and the intro at the unlock level (5 in the game's data).</summary>
public class DailyRewardScreensTests
{
    /// <summary>
    /// Inactive children are searched too, so a hidden button is still found and a test fails on
    /// its own check rather than on a null here.
    /// </summary>
    private static DailyRewardButtonView ButtonOf(MergeWorld m) => m.Screen.GameObject.GetComponentInChildren<DailyRewardButtonView>(includeInactive: true)!;

    private static DailyRewardView Popup => ViewManager.Instance.GetView<DailyRewardView>()!;

    /// <summary>
    /// Calls the Button on the component's own object directly, so no screen position or pointer is
    /// involved.
    /// </summary>
    private static void Click(Component c) => c.GameObject.GetComponent<Button>()!.Click();

    /// <summary>
    /// The record is raw JSON stored under the daily reward's prefs key before the game starts.
    /// With null, nothing is added to what TestGame.AtLevel stored.
    /// </summary>
    private static MemoryPrefsStore AtLevel(int level, string? record = null)
    {
        var prefs = TestGame.AtLevel(level);
        if (record is not null) prefs.SetString("DailyRewardPlayerData", record);
        return prefs;
    }

    [Fact]
    public void Below_its_unlock_level_the_button_has_no_badge_and_a_tap_tells_the_unlock_level()
    {
        using var m = new MergeWorld(AtLevel(4));
        var button = ButtonOf(m);
        Assert.False(button.warning.GameObject.ActiveSelf);

        Click(button);

        Assert.False(ViewManager.Instance.IsViewInStack(Popup));
        Assert.Contains(m.ToastsShown, t => t.text == "Unlocks at level 5");
        m.Tw.AssertNoErrors();
    }

    [Fact]
    public void Claiming_todays_card_pays_it_clears_both_badges_and_shows_the_countdown_a_second_tap_pays_nothing()
    {
        using var m = new MergeWorld(AtLevel(6));
        var button = ButtonOf(m);
        var menu = GameplayContext.Instance.gameplayView!.GetComponentInChildren<MenuButtonView>()!;
        Assert.Equal("1", button.warning.textPositive.Text);
        Assert.True(button.warning.GameObject.ActiveSelf);
        Assert.True(menu.warning!.GameObject.ActiveSelf);

        Click(button);
        Assert.True(ViewManager.Instance.IsViewInStack(Popup));
        var cards = Popup.itemList.items;
        Assert.Equal(7, cards.Count);
        // Day 1 is claimable and the other six cards wait, which makes the seven states expected
        // in list order.
        Assert.Equal([DailyRewardItemState.Claim, .. Enumerable.Repeat(DailyRewardItemState.ToBeClaim, 6)], cards.Select(c => c.state));
        Assert.True(Popup.goClaim.ActiveSelf);
        long coins = m.Coins.GetCoin();

        // Both clicks land before the next step, so the second one meets whatever the first has
        // already changed. The balance below rises by 200 once, not twice.
        Click(cards[0].view);
        Click(cards[0].view);
        m.Tw.Step();

        Assert.Equal(coins + 200, m.Coins.GetCoin());
        Assert.Equal(DailyRewardItemState.Claimed, cards[0].state);
        // Index 1 is the card of day 2, the one marked as tomorrow's once day 1 is claimed.
        Assert.True(cards[1].isTomorrow);
        Assert.True(cards[1].view.goTomorrow!.ActiveSelf);
        Assert.False(button.warning.GameObject.ActiveSelf);
        Assert.False(menu.warning.GameObject.ActiveSelf);
        Assert.True(Popup.goClaimed.ActiveSelf);
        Assert.StartsWith("Next reward in ", Popup.textNextIn.Text);
        var events = (ScriptedEventAnalytics)m.Game.Root.Services.EventAnalytics!;
        var design = (ScriptedDesignAnalytics)m.Game.Root.Services.DesignAnalytics!;
        Assert.Single(events.Lines(), "DailyRewardClaimed(DailyRewardDay=1)");
        // The design event carries the day as two digits, while the event above carries it as a
        // plain number.
        Assert.Single(design.Events, "design DailyRewardClimed:Day01");
        m.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_bundles_parts_start_from_their_own_icons_on_the_card()
    {
        using var m = new MergeWorld(AtLevel(6, """{"state":0,"day":5}"""));
        Click(ButtonOf(m));
        // The stored record is at day 5, and the cards count from 0, so its card is at index 4.
        var card = Popup.itemList.items[4];
        var bundle = (MultipleRewardData)card.data.rewardData!;
        var parts = ((MultipleRewardView)card.view.rewardView).listRewardView;

        Click(card.view);

        Assert.Equal(2, parts.Count);
        // The bundle's start positions are compared with the icons in list order, so each part
        // must start from its own icon. The next check rules out both icons sharing one position.
        Assert.Equal(parts.Select(p => p.Transform.GetWorldPos()), bundle.listFromPos);
        Assert.NotEqual(bundle.listFromPos[0], bundle.listFromPos[1]);
        Assert.Equal(DailyRewardState.Claimed, Sorvanta.DailyReward.Instance.GetDailyRewardViewData().state);
        m.Tw.AssertNoErrors();
    }

    /// <summary>
    /// The cases are the unlock level with no record, one level past it, and the unlock level with
    /// day 1 claimed and a wait of 86400 seconds (one day) running. Only the first opens the popup.
    /// </summary>
    [Theory]
    [InlineData(5, null, true)]
    [InlineData(6, null, false)]
    [InlineData(5, """{"state":1,"day":1,"timerNextReward2":{"isRunning":true,"startAt":1773478800,"duration":86400,"lastTick":1773478800}}""", false)]
    public void The_intro_opens_the_popup_only_at_the_unlock_level_while_a_reward_waits_and_once_per_run(int level, string? record, bool shown)
    {
        using var m = new MergeWorld(AtLevel(level, record), tutorial: true);
        var reward = Sorvanta.DailyReward.Instance;

        Assert.Equal(shown, ViewManager.Instance.IsViewInStack(Popup));
        if (!shown) return;

        Popup.HideView();
        // The intro counts as done only after its popup is closed, so HideView comes first and the
        // flag is awaited afterwards.
        m.Tw.StepUntil(() => reward.isAutomationSuccess, 60);
        Assert.False(ViewManager.Instance.IsViewInStack(Popup));
        var intro = GameplayContext.Instance.automationTutorial!.GameObject.GetComponentInChildren<DailyRewardAutomation>()!;
        // With the success flag set, the intro refuses to run again in this game, which is the
        // once-per-run rule.
        Assert.False(intro.CanAutomate());
        m.Tw.AssertNoErrors();
    }
}
