namespace Sorvanta.Platform.StoreReview;

/// <summary>
/// The review flow as both stand-ins play it: the request answers after <see cref="RequestDelay"/>
/// as <see cref="Outcome"/> says; a launch with the outcome Shown puts a <see cref="ReviewPrompt"/>
/// on screen and ends when it is closed.
/// </summary>
public abstract class StoreReviewStandIn : IStoreReview
{
    public StoreReviewOutcome Outcome { get; set; }

    public ReviewPrompt? CurrentPrompt { get; private set; }

    /// <summary>Stars of every prompt closed so far (0 for Not now), oldest first.</summary>
    public List<int> Ratings { get; } = [];

    protected abstract double RequestDelay { get; }

    protected abstract void Respond(double delay, Action answer);

    public virtual void RequestReviewFlow(Action<ReviewInfo?, string?> done)
    {
        switch (Outcome)
        {
            case StoreReviewOutcome.Never: return;
            case StoreReviewOutcome.RequestError: Respond(RequestDelay, () => done(null, "simulated: the review request failed")); return;
            default: Respond(RequestDelay, () => done(new ReviewInfo(), null)); return;
        }
    }

    public void LaunchReviewFlow(ReviewInfo info, Action<string?> done)
    {
        if (Outcome == StoreReviewOutcome.LaunchError)
        {
            Respond(0, () => done("simulated: the review flow could not be launched"));
            return;
        }
        ReviewPrompt? prompt = null;
        prompt = new ReviewPrompt(() =>
        {
            Ratings.Add(prompt!.Stars);
            if (CurrentPrompt == prompt) CurrentPrompt = null;
            Respond(0, () => done(null));
        });
        CurrentPrompt = prompt;
        Shown(prompt);
    }

    /// <summary>A prompt has just been put on screen.</summary>
    protected virtual void Shown(ReviewPrompt prompt) { }
}
