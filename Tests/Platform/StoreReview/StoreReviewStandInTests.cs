/*
 * Plays the desktop review flow through its two steps: a request that answers with a ReviewInfo,
 * then a launch that needs that info and shows a prompt. Answers come through callbacks as the
 * world steps, so each test advances time before it checks them. The outcome given to the
 * constructor decides which step fails or stays silent.
 */
using Sorvanta.Platform.StoreReview;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Platform.StoreReview;

/// <summary>The review flow of the desktop stand-in: request, launch, the prompt and its ends.</summary>
public class StoreReviewStandInTests
{
    [Fact]
    public void A_shown_prompt_ends_the_launch_only_when_the_player_closes_it()
    {
        using var tw = new TestWorld();
        var review = new DesktopStoreReview();
        ReviewInfo? info = null;
        review.RequestReviewFlow((i, _) => info = i);
        // The answer is due after Delay; the extra 0.05 seconds keeps the check off the exact
        // frame boundary.
        tw.StepSeconds((float)DesktopStoreReview.Delay + 0.05f);
        Assert.NotNull(info);

        bool ended = false;
        // Starts as text so that the later null check proves the callback really passed null.
        string? error = "none yet";
        review.LaunchReviewFlow(info!, e => { ended = true; error = e; });
        var prompt = Assert.IsType<ReviewPrompt>(review.CurrentPrompt);
        tw.StepSeconds(30);
        Assert.False(ended);

        // Nine stars are recorded as MaxStars, and NotNow after a rating adds no second entry to
        // Ratings.
        prompt.Rate(9);
        prompt.NotNow();
        tw.Step();
        Assert.True(ended);
        Assert.Null(error);
        Assert.Null(review.CurrentPrompt);
        Assert.Equal([ReviewPrompt.MaxStars], review.Ratings);
    }

    [Theory]
    [InlineData(StoreReviewOutcome.RequestError, true, false)]
    [InlineData(StoreReviewOutcome.LaunchError, false, true)]
    public void A_failing_request_or_launch_answers_its_error_and_shows_nothing(StoreReviewOutcome outcome, bool requestFails, bool launchFails)
    {
        using var tw = new TestWorld();
        var review = new DesktopStoreReview(outcome);
        ReviewInfo? info = null;
        string? requestError = null;
        review.RequestReviewFlow((i, e) => { info = i; requestError = e; });
        tw.StepSeconds(1);
        Assert.Equal(requestFails, requestError is not null);
        // With RequestError the flow ends here, so the launch part runs only for LaunchError,
        // where the request itself must succeed.
        if (requestFails) return;
        string? launchError = null;
        review.LaunchReviewFlow(info!, e => launchError = e);
        Assert.Null(review.CurrentPrompt);
        tw.Step();
        Assert.Equal(launchFails, launchError is not null);
    }

    [Fact]
    public void Never_leaves_the_request_unanswered()
    {
        using var tw = new TestWorld();
        bool answered = false;
        new DesktopStoreReview(StoreReviewOutcome.Never).RequestReviewFlow((_, _) => answered = true);
        // A minute of world time passes without a callback, so code that waits for the answer
        // needs a way to go on without it.
        tw.StepSeconds(60);
        Assert.False(answered);
    }
}
