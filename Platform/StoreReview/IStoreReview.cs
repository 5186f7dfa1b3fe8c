namespace Sorvanta.Platform.StoreReview;

/// <summary>
/// The store's in-app review flow: a request that gives review information or an error, then a launch
/// that ends with or without an error. Neither tells whether the player rated. Answers come on the
/// main thread, in a later frame.
/// </summary>
public interface IStoreReview
{
    /// <summary><paramref name="done"/> gets the information, or null and the error.</summary>
    void RequestReviewFlow(Action<ReviewInfo?, string?> done);

    /// <summary><paramref name="done"/> gets null once the flow has ended, or the error.</summary>
    void LaunchReviewFlow(ReviewInfo info, Action<string?> done);

    /// <summary>The prompt on screen, if any: what the game's view draws.</summary>
    ReviewPrompt? CurrentPrompt { get; }
}
