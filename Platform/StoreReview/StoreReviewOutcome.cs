namespace Sorvanta.Platform.StoreReview;

/// <summary>How the store's review flow goes.</summary>
public enum StoreReviewOutcome
{
    /// <summary>The request gives review information and the launch shows the prompt.</summary>
    Shown,
    RequestError,
    LaunchError,
    /// <summary>The request never answers; the game's time limit ends it.</summary>
    Never,
}
