namespace Sorvanta.Platform.ShareSheet;

/// <summary>Why a share was not handed over; the message is a plain sentence for the log.</summary>
public sealed record ShareFailure(ShareOutcome Outcome, string Message);
