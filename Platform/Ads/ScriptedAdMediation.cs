using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.Ads;

/// <summary>How the double plays a shown ad.</summary>
public enum ScriptedAdShow
{
    /// <summary>Displayed, reward, hidden, one frame apart.</summary>
    Watched,
    /// <summary>Displayed, hidden: closed before the reward.</summary>
    ClosedEarly,
    /// <summary>A real countdown break (<see cref="ScriptedAdMediation.BreakSeconds"/>) that the test or the view closes.</summary>
    Break,
}

/// <summary>
/// The double: answers in the next frame. Load outcomes are taken from <see cref="LoadOutcomes"/> in
/// order, then <see cref="DefaultLoad"/>; the SDK start can be held until <see cref="ReleaseInit"/> or
/// never come. Shows play as <see cref="Show"/> says; <see cref="RewardTwice"/> reports the reward
/// twice, as a faulty network might.
/// </summary>
public sealed class ScriptedAdMediation : AdMediationStandIn
{
    private readonly HeldAnswers inits = new();

    public AdInitOutcome Init { get; set; } = AdInitOutcome.Ok;
    public bool HoldInit { get => inits.Hold; set => inits.Hold = value; }
    public Queue<AdLoadOutcome> LoadOutcomes { get; } = new();
    public AdLoadOutcome DefaultLoad { get; set; } = AdLoadOutcome.Ok;
    public AdDisplayOutcome Display { get; set; } = AdDisplayOutcome.Ok;
    public ScriptedAdShow Show { get; set; } = ScriptedAdShow.Watched;
    public AdPrivacyFormOutcome PrivacyForm { get; set; } = AdPrivacyFormOutcome.Ok;
    public bool RewardTwice { get; set; }
    public double BreakSeconds { get; set; } = 5.0;
    public int Initializations { get; private set; }
    public int Shows { get; private set; }

    public override void Initialize(Action onInitialized)
    {
        Initializations++;
        if (Init != AdInitOutcome.Never) inits.Answer(onInitialized);
    }

    public void ReleaseInit() => inits.Release();

    protected override double LoadDelay => 0;

    protected override AdLoadOutcome NextLoadOutcome() => LoadOutcomes.TryDequeue(out var o) ? o : DefaultLoad;

    protected override AdDisplayOutcome NextDisplayOutcome() => Display;

    protected override AdPrivacyFormOutcome NextPrivacyFormOutcome() => PrivacyForm;

    protected override void Play(string adUnitId)
    {
        Shows++;
        if (Show == ScriptedAdShow.Break)
        {
            StartBreak(adUnitId, BreakSeconds);
            return;
        }
        Respond(0, () =>
        {
            Events?.OnDisplayed(adUnitId);
            if (Show == ScriptedAdShow.Watched)
            {
                Respond(0, () =>
                {
                    Events?.OnRewardReceived(adUnitId, new AdReward("coins", 1));
                    if (RewardTwice) Events?.OnRewardReceived(adUnitId, new AdReward("coins", 1));
                    Respond(0, () => Events?.OnHidden(adUnitId));
                });
            }
            else Respond(0, () => Events?.OnHidden(adUnitId));
        });
    }
}
