using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.StoreReview;

/// <summary>The desktop stand-in: the request answers after a short delay; the prompt waits for the player.</summary>
public sealed class DesktopStoreReview : StoreReviewStandIn
{
    public const double Delay = 0.3;

    public DesktopStoreReview(StoreReviewOutcome outcome = StoreReviewOutcome.Shown) => Outcome = outcome;

    protected override double RequestDelay => Delay;

    protected override void Respond(double delay, Action answer)
    {
        if (delay <= 0) MainThreadAnswer.Next(answer);
        else MainThreadAnswer.After(delay, answer);
    }
}
