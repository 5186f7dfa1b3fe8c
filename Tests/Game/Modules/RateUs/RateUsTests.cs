/*
 * Runs the store review step in a game started at a chosen level, with a scripted store handed in
 * through the game's services. RateWorld holds the game, that store and a RateUsAutomation
 * component which the tests start themselves. The script decides whether the request is answered,
 * whether the prompt stays open and how it ends. Tests then step time, often to just before or
 * after ServiceWait.TimeLimit, and check that the merge view and the board input are usable again
 * and that the step is no longer running.
 */
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Platform.StoreReview;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.RateUs;

/// <summary>The store review prompt at its listed levels: when it runs, what it blocks, and how every end of it unblocks.</summary>
public class RateUsTests
{
    private sealed class RateWorld : IDisposable
    {
        public RateWorld(int level, StoreReviewOutcome outcome = StoreReviewOutcome.Shown, bool keepOpen = false)
        {
            // Made before the game because it goes in with the services. With keepOpen the prompt
            // stays up until the test calls Rate or NotNow on it.
            Review = new ScriptedStoreReview(outcome) { KeepPromptOpen = keepOpen };
            Game = new TestGame(TestGame.AtLevel(level), services: TestGame.Scripted() with { StoreReview = Review }).StartToMerge();
            Step = new Sorvanta.Engine.GameObject("Rate Us").AddComponent<RateUsAutomation>();
        }

        public TestGame Game { get; }
        public TestWorld Tw => Game.Tw;
        public ScriptedStoreReview Review { get; }
        public RateUsAutomation Step { get; }
        public Sorvanta.RateUs Rate => Sorvanta.RateUs.Instance!;
        public MergeGameplayMode Mode => GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode;
        /// <summary>
        /// True when either the view or the input is off, so a false value proves that both are
        /// back, while a true one does not tell which is blocked.
        /// </summary>
        public bool Blocked => !Mode.view.cg.Interactable || !Mode.input.Enabled;
        public bool Running => AutomationSystem.Instance.IsRunning(Step);

        /// <summary>The step as the flow runs it: only when it may.</summary>
        public void RunIfCan()
        {
            // Automate does not get called when CanAutomate refuses, so an unchanged request count
            // shows the refusal. The three frames give a store that answers at once time to
            // finish.
            if (Step.CanAutomate()) Step.Automate();
            Tw.Step(3);
        }

        public void GoTo(int level) => MainContext.Instance.levelManager!.SetLevel(level);

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void The_prompt_runs_once_at_level_5_not_at_6_and_again_at_12()
    {
        using var w = new RateWorld(5);
        Assert.Equal([5, 12], w.Rate.data.listShowAt);
        w.RunIfCan();
        Assert.Equal(1, w.Review.Requests);
        Assert.Equal(5, w.Rate.lastAutomationSuccessAtLevel);
        Assert.False(w.Running);

        // Still level 5, where the step has already succeeded: lastAutomationSuccessAtLevel is 5,
        // so the prompt is not asked for again. Level 6 is not in the list, and 12 is.
        w.RunIfCan();
        Assert.Equal(1, w.Review.Requests);
        w.GoTo(6);
        w.RunIfCan();
        Assert.Equal(1, w.Review.Requests);
        w.GoTo(12);
        w.RunIfCan();
        Assert.Equal(2, w.Review.Requests);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void While_the_prompt_is_up_the_merge_screen_and_the_board_are_blocked_and_both_come_back_when_it_reports()
    {
        using var w = new RateWorld(12, keepOpen: true);
        Assert.False(w.Blocked);
        w.RunIfCan();
        var prompt = Assert.IsType<ReviewPrompt>(w.Review.CurrentPrompt);
        // The player takes their time: the prompt in view is never cut short.
        w.Tw.StepSeconds(ServiceWait.TimeLimit * 2);
        Assert.True(w.Blocked);
        // The time limit covers the wait for the store's answer, so twice that time with the
        // prompt on screen must not end the rating.
        Assert.True(w.Rate.IsRating());

        prompt.Rate(4);
        w.Tw.Step(3);
        Assert.False(w.Blocked);
        Assert.False(w.Rate.IsRating());
        Assert.False(w.Running);
        Assert.Equal([4], w.Review.Ratings);
    }

    [Fact]
    public void While_the_store_has_not_answered_the_loading_view_shows_and_it_gives_way_to_the_prompt()
    {
        using var w = new RateWorld(5, keepOpen: true);
        // Hold keeps the request unanswered, so it has to be set before the step runs. Until
        // Release there is no prompt, and the loading view is what the player sees.
        w.Review.Hold = true;
        var loading = ViewManager.Instance.GetView<SimpleLoadingView>()!;
        w.RunIfCan();
        w.Tw.StepSeconds(2f);
        Assert.True(w.Blocked);
        Assert.True(loading.GameObject.ActiveSelf);
        Assert.Null(w.Review.CurrentPrompt);

        w.Review.Hold = false;
        w.Review.Release();
        w.Tw.Step(3);
        Assert.NotNull(w.Review.CurrentPrompt);
        Assert.False(loading.GameObject.ActiveSelf);
        // Declining counts as an end like rating does: the block has to go, and the loading view
        // must not come back.
        w.Review.CurrentPrompt!.NotNow();
        w.Tw.Step(3);
        Assert.False(w.Blocked);
        Assert.False(loading.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_store_that_never_answers_shows_the_loading_view_until_its_limit_then_unblocks()
    {
        using var w = new RateWorld(5, StoreReviewOutcome.Never);
        var loading = ViewManager.Instance.GetView<SimpleLoadingView>()!;
        w.RunIfCan();
        // One second before the limit the loading view still shows; the next step of 1.5 seconds
        // goes half a second past it.
        w.Tw.StepSeconds(ServiceWait.TimeLimit - 1);
        Assert.True(loading.GameObject.ActiveSelf);
        w.Tw.StepSeconds(1.5f);
        Assert.False(loading.GameObject.ActiveSelf);
        Assert.False(w.Blocked);
        // The loading view must also leave this list, not just turn inactive.
        Assert.Empty(ViewManager.Instance.unmanagedViews);
    }

    /// <summary>
    /// The two errors are answers, so they end the step without a timeout warning. Silence runs
    /// into the limit and logs one.
    /// </summary>
    [Theory]
    [InlineData(StoreReviewOutcome.RequestError, 0)]
    [InlineData(StoreReviewOutcome.LaunchError, 0)]
    [InlineData(StoreReviewOutcome.Never, 1)]
    public void A_failed_or_silent_store_ends_the_prompt_and_unblocks_the_board(StoreReviewOutcome outcome, int warnings)
    {
        using var w = new RateWorld(5, outcome);
        w.RunIfCan();
        // The same wait is used for the error cases, long enough that a timeout wrongly left
        // running after an error would log its warning and fail the count.
        w.Tw.StepSeconds(ServiceWait.TimeLimit + 0.5f);
        Assert.False(w.Blocked);
        Assert.False(w.Rate.IsRating());
        Assert.False(w.Running);
        Assert.Null(w.Review.CurrentPrompt);
        Assert.Equal(warnings, w.Tw.Logs.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("no answer")));
    }

    /// <summary>A store whose request answers but whose launch never ends and shows nothing.</summary>
    private sealed class LaunchNeverEnds : IStoreReview
    {
        /// <summary>
        /// A default scripted store answers the request, so the step gets as far as the launch and
        /// the wait under test is the second one.
        /// </summary>
        private readonly ScriptedStoreReview requests = new();
        public ReviewPrompt? CurrentPrompt => null;
        public void RequestReviewFlow(Action<ReviewInfo?, string?> done) => requests.RequestReviewFlow(done);
        /// <summary>
        /// Does not call done, and CurrentPrompt stays null, so nothing tells the waiting step that
        /// a prompt is in view. That is why the limit applies here, unlike with a prompt the player
        /// has open.
        /// </summary>
        public void LaunchReviewFlow(ReviewInfo info, Action<string?> done) { }
    }

    [Fact]
    public void A_launch_that_never_ends_counts_as_not_shown_after_the_limit_with_one_warning()
    {
        using var game = new TestGame(TestGame.AtLevel(5), services: TestGame.Scripted() with { StoreReview = new LaunchNeverEnds() }).StartToMerge();
        var step = new Sorvanta.Engine.GameObject("Rate Us").AddComponent<RateUsAutomation>();
        // Started directly, without asking CanAutomate, because the subject is how the step ends
        // and not when it may run.
        step.Automate();
        var mode = GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode;
        game.Tw.StepSeconds(ServiceWait.TimeLimit - 1);
        // The board is still blocked one second before the limit. Half a second past it, both the
        // input and the view must be free, with a single warning that names the review flow.
        Assert.False(mode.input.Enabled);
        game.Tw.StepSeconds(1.5f);
        Assert.True(mode.input.Enabled);
        Assert.True(mode.view.cg.Interactable);
        Assert.False(Sorvanta.RateUs.Instance!.IsRating());
        Assert.Single(game.Tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("review flow gave no answer"));
    }
}
