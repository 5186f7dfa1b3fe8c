using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.ShareSheet;

/// <summary>
/// The double: keeps every share it was handed and answers <see cref="Outcome"/> in the next frame,
/// or holds the answer until <see cref="Release"/>; <see cref="AnswerTwice"/> reports a hand-over twice.
/// </summary>
public sealed class ScriptedShareSheet(ShareOutcome outcome = ShareOutcome.HandedOver) : IShareSheet
{
    private readonly HeldAnswers answers = new();
    private readonly List<(string text, SharePicture? picture)> shares = [];

    public ShareOutcome Outcome { get; set; } = outcome;
    public bool Hold { get => answers.Hold; set => answers.Hold = value; }
    public bool AnswerTwice { get; set; }
    public IReadOnlyList<(string text, SharePicture? picture)> Shares => shares;

    public void Share(string text, SharePicture? picture, Action<ShareFailure?> done)
    {
        shares.Add((text, picture));
        ShareFailure? failure = Outcome == ShareOutcome.HandedOver ? null : new ShareFailure(Outcome, $"scripted {Outcome}");
        answers.Answer(() => done(failure));
        if (AnswerTwice) answers.Answer(() => done(failure));
    }

    public void Release() => answers.Release();
}
