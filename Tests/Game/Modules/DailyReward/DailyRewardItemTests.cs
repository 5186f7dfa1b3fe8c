/*
 * Checks the rules that give each daily reward card its state and its "tomorrow" mark, and the
 * look that follows from the state. The two rules are called as static functions on plain view
 * data, without a game. The look is tested on a real card whose state is set by hand, so a failure
 * there points to the view and not to the rules.
 */
using Sorvanta.Engine;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.DailyReward;

/// <summary>How each day's card shows against the current day, and the look of each state.</summary>
public class DailyRewardItemTests
{
    /// <summary>
    /// Only the card of the current day depends on whether today's reward was claimed. Earlier days
    /// count as claimed and later ones as still to come in both cases.
    /// </summary>
    [Theory]
    [InlineData(DailyRewardState.Claim, 2, 3, DailyRewardItemState.Claimed)]
    [InlineData(DailyRewardState.Claim, 3, 3, DailyRewardItemState.Claim)]
    [InlineData(DailyRewardState.Claim, 4, 3, DailyRewardItemState.ToBeClaim)]
    [InlineData(DailyRewardState.Claimed, 2, 3, DailyRewardItemState.Claimed)]
    [InlineData(DailyRewardState.Claimed, 3, 3, DailyRewardItemState.Claimed)]
    [InlineData(DailyRewardState.Claimed, 4, 3, DailyRewardItemState.ToBeClaim)]
    // After the cycle wrapped to day 1, every later day is to come again.
    [InlineData(DailyRewardState.Claim, 7, 1, DailyRewardItemState.ToBeClaim)]
    public void A_card_is_claimed_before_the_current_day_waits_or_is_claimed_on_it_and_is_to_come_after_it(DailyRewardState state, int day, int current, DailyRewardItemState expected)
    {
        var viewData = new DailyRewardViewData { state = state, day = current };
        Assert.Equal(expected, DailyRewardItemController.GetItemState(viewData, day));
    }

    /// <summary>
    /// With day 3 claimed, day 4 is tomorrow and day 5 is not. With day 7 of 7 claimed the next day
    /// wraps to 1, where a plain day + 1 would look for a card 8.
    /// </summary>
    [Theory]
    [InlineData(DailyRewardState.Claimed, 4, 3, true)]
    [InlineData(DailyRewardState.Claimed, 5, 3, false)]
    [InlineData(DailyRewardState.Claim, 4, 3, false)]
    [InlineData(DailyRewardState.Claim, 3, 3, false)]
    [InlineData(DailyRewardState.Claimed, 1, 7, true)]
    [InlineData(DailyRewardState.Claimed, 7, 7, false)]
    public void Tomorrow_is_marked_only_while_today_is_claimed_and_day_1_follows_the_last(DailyRewardState state, int day, int current, bool expected)
    {
        var viewData = new DailyRewardViewData { state = state, day = current };
        Assert.Equal(expected, DailyRewardItemController.IsTomorrow(viewData, day, 7));
    }

    [Theory]
    [InlineData(DailyRewardItemState.Claimed, 1f, 1f, 1f, true, 0.9f, false)]
    [InlineData(DailyRewardItemState.Claim, 195f / 255f, 1f, 186f / 255f, false, 1f, true)]
    [InlineData(DailyRewardItemState.ToBeClaim, 1f, 1f, 1f, false, 1f, false)]
    public void Each_state_has_its_background_check_mark_alpha_and_glow(DailyRewardItemState state, float r, float g, float b, bool right, float alpha, bool glow)
    {
        using var w = new DailyRewardWorld();
        var panel = Support.Ui.Canvas().Transform;
        var card = DailyRewardCardSetup.BuildCards(panel, w.Data, top: 0)[0];
        card.Init(w.Data.listDayRewardData[0]);

        // Setting the state does not redraw the card here; UpdateView applies it, so the order of
        // these two lines matters.
        card.state = state;
        card.view.UpdateView();

        Assert.Equal(new Color(r, g, b, 1f), card.view.imageBg.Color);
        Assert.Equal(right, card.view.goRight.ActiveSelf);
        Assert.Equal(alpha, card.view.cg.Alpha);
        Assert.Equal(glow, card.view.goGlow.ActiveSelf);
        Assert.True(card.view.GameObject.ActiveSelf);
    }
}
