using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.StoreReview;

/// <summary>
/// The double: answers in the next frame (or holds its answers until <see cref="Release"/>). A shown
/// prompt is closed with <see cref="AutoRate"/> stars in the next frame (0: Not now), or stays for the
/// test or the view to close when <see cref="KeepPromptOpen"/> is set.
/// </summary>
public sealed class ScriptedStoreReview : StoreReviewStandIn
{
    private readonly HeldAnswers answers = new();

    public ScriptedStoreReview(StoreReviewOutcome outcome = StoreReviewOutcome.Shown) => Outcome = outcome;

    public bool Hold { get => answers.Hold; set => answers.Hold = value; }
    public bool KeepPromptOpen { get; set; }
    public int AutoRate { get; set; }
    public int Requests { get; private set; }

    protected override double RequestDelay => 0;

    public override void RequestReviewFlow(Action<ReviewInfo?, string?> done)
    {
        Requests++;
        base.RequestReviewFlow(done);
    }

    protected override void Respond(double delay, Action answer) => answers.Answer(answer);

    protected override void Shown(ReviewPrompt prompt)
    {
        if (KeepPromptOpen) return;
        answers.Answer(() =>
        {
            if (AutoRate > 0) prompt.Rate(AutoRate);
            else prompt.NotNow();
        });
    }

    public void Release() => answers.Release();
}
