namespace Sorvanta.Platform.StoreReview;

/// <summary>What a successful request hands back, to launch the flow with.</summary>
public sealed class ReviewInfo
{
    internal ReviewInfo() { }
}
