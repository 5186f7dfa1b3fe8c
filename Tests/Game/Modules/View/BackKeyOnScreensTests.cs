/*
 * Runs a whole game up to the merge screen and checks which view the Escape key reaches when
 * several lie over each other. One test opens a service, review or ad screen above a popup and
 * presses Escape twice; the other covers popups kept in the view manager's unmanaged list instead
 * of its stack. Views need time to open and close, so game time is stepped between an action and
 * its check.
 */
using Sorvanta.Engine.Core;
using Sorvanta.Platform.Ads;
using Sorvanta.Platform.GamesService;
using Sorvanta.Platform.StoreReview;
using Sorvanta.Tests.Game.Modules.GamesService;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.View;

/// <summary>
/// The stand-ins' screens drawn over a popup: the back key is their close button and the popup under
/// them does not hear it; a toast shown meanwhile is drawn over all of them.
/// </summary>
public class BackKeyOnScreensTests
{
    /// <summary>
    /// The key is released after one frame so that a later call counts as a new press. The three
    /// further frames let the view react before the caller looks.
    /// </summary>
    private static void PressBack(TestWorld tw)
    {
        tw.World.Input.SetKey(Key.Escape, true);
        tw.Step();
        tw.World.Input.SetKey(Key.Escape, false);
        tw.Step(3);
    }

    [Theory]
    [InlineData("achievements")]
    [InlineData("leaderboard")]
    [InlineData("account chooser")]
    [InlineData("review")]
    [InlineData("ad")]
    public void Escape_closes_the_screen_and_only_the_next_one_closes_the_popup_under_it_and_a_toast_is_drawn_over_both(string screen)
    {
        var w = new GamesServiceWorld();
        // Prefs and services are passed to the game when it is built, so the account link and
        // sign-in results are set up before that. Only the account chooser needs a player who is
        // not linked and whose automatic sign-in fails.
        w.Local(12, 50, linkedId: screen == "account chooser" ? "" : w.Account.Id);
        if (screen == "account chooser")
        {
            w.Games.AutoSignIn = GamesSignInOutcome.Failure;
            w.Games.ManualAccount = null;
        }
        var review = new ScriptedStoreReview { KeepPromptOpen = true };
        var ads = new ScriptedAdMediation { Show = ScriptedAdShow.Break };
        using var game = new TestGame(w.Prefs, w.Services with { StoreReview = review, AdMediation = ads }).StartToMerge();
        var tw = game.Tw;
        tw.StepSeconds(0.5f);
        // The account chooser is opened by a button inside the sign-in popup, so that popup has to
        // be the one underneath; the other screens use the menu.
        Sorvanta.View under = screen == "account chooser" ? ViewManager.Instance.GetView<GamesServiceManualSignInPopUpView>()! : ViewManager.Instance.GetView<MenuView>()!;
        under.ShowView();
        tw.StepSeconds(0.5f);

        // Only the matching arm runs, so one screen is opened here. What is kept is the check,
        // which is asked again after the key press.
        Func<bool> open = screen switch
        {
            "achievements" => Open(() => GamesServiceManager.Instance!.achievement.Show(), () => w.Games.CurrentScreen is not null),
            "leaderboard" => Open(() => GamesServiceManager.Instance!.leaderboard.Show(), () => w.Games.CurrentScreen is not null),
            "account chooser" => Open(() => ViewManager.Instance.GetView<GamesServiceManualSignInPopUpView>()!.gamesServiceManualSignInButtonView.OnClick(), () => w.Games.CurrentScreen is not null),
            "review" => Open(() => Sorvanta.RateUs.Instance!.Show(), () => review.CurrentPrompt is { IsClosed: false }),
            _ => Open(() => AdManager.Instance!.WatchRewardedAd("DoubleCoin"), () => ads.CurrentBreak is { IsClosed: false }),
        };
        tw.Step(3);
        Assert.True(open(), $"the {screen} did not open");
        // The screen sits in the unmanaged list while the popup stays on the stack.
        Assert.NotEmpty(ViewManager.Instance.unmanagedViews);
        var toasts = GameplayContext.Instance.toastView!;
        toasts.ShowView(toasts.toastSignInEndSuccess, ToastType.Positive);
        tw.Step(2);
        var drawn = tw.World.UI.DrawList.Select(d => d.Graphic).ToList();
        // Later entries of the draw list are painted over earlier ones. The toast's first graphic
        // must therefore come after the last graphic of both the screen and the popup. Requiring
        // lastScreen to be at least 0 also catches the case where neither was drawn, and a missing
        // toast, at -1, fails as well.
        int firstToast = drawn.FindIndex(g => g.GetComponentInParent<ToastItemView>() is not null);
        int lastScreen = drawn.FindLastIndex(g => g.GetComponentInParent<Sorvanta.View>() is { } v && (v == under || ViewManager.Instance.unmanagedViews.Contains(v)));
        Assert.True(firstToast > lastScreen && lastScreen >= 0, $"the toast is drawn at {firstToast}, the {screen} and the popup up to {lastScreen}");

        // The first press must be used up by the screen: it leaves the unmanaged list, while the
        // popup is still active on top of the stack.
        PressBack(tw);
        Assert.False(open(), $"the {screen} stayed open");
        Assert.Empty(ViewManager.Instance.unmanagedViews);
        Assert.Same(under, ViewManager.Instance.views.Peek());
        Assert.True(under.GameObject.ActiveSelf);

        // With nothing above it, the popup now gets the key and leaves the stack.
        PressBack(tw);
        tw.StepSeconds(0.5f);
        Assert.False(ViewManager.Instance.IsViewInStack(under));
        tw.AssertNoErrors();

        // It opens the screen at once and hands the check back uncalled, which lets the switch
        // above do both in a single expression.
        static Func<bool> Open(Action show, Func<bool> isOpen)
        {
            show();
            return isOpen;
        }
    }

    /// <summary>
    /// These popups are not on the stack, so closing the top of the stack would not reach them; the
    /// key has to look at the unmanaged list too.
    /// </summary>
    [Theory]
    [InlineData("cross promotion")]
    [InlineData("share offer")]
    public void Escape_closes_the_popups_held_apart_from_the_stack_as_their_close_buttons_do(string popup)
    {
        using var game = new TestGame().StartToMerge();
        var tw = game.Tw;
        AnimationView view = popup == "cross promotion" ? ViewManager.Instance.GetView<CrossPromotionView>()! : ViewManager.Instance.GetView<ShareView>()!;
        view.ShowView();
        tw.StepSeconds(1f);
        // This confirms where the popup is held before the key is pressed; otherwise an empty list
        // at the end would prove nothing.
        Assert.Contains(view, ViewManager.Instance.unmanagedViews);

        PressBack(tw);
        tw.StepSeconds(1f);
        Assert.False(view.GameObject.ActiveSelf, $"the {popup} stayed open");
        Assert.Empty(ViewManager.Instance.unmanagedViews);
        tw.AssertNoErrors();
    }
}
