namespace Sorvanta.Platform.Ads;

/// <summary>
/// The desktop stand-in: the SDK starts after a short delay (or a long one, or never), loads answer
/// after a short delay from the chosen sequence of outcomes (its last one repeats), and a shown ad is
/// a full-window "simulated ad" that counts <see cref="BreakSeconds"/> down with a close button.
/// Nothing is fetched; no network is used.
/// </summary>
public sealed class DesktopAdMediation : AdMediationStandIn
{
    public const double InitDelay = 0.5;
    public const double LateInitDelay = 8.0;
    public const double BreakSeconds = 5.0;

    private readonly AdInitOutcome init;
    private readonly IReadOnlyList<AdLoadOutcome> loads;
    private readonly AdDisplayOutcome display;
    private readonly AdPrivacyFormOutcome privacyForm;
    private int loadIndex;

    public DesktopAdMediation(AdInitOutcome init = AdInitOutcome.Ok, IReadOnlyList<AdLoadOutcome>? loads = null,
        AdDisplayOutcome display = AdDisplayOutcome.Ok, ConsentGeography geography = ConsentGeography.Other,
        AdPrivacyFormOutcome privacyForm = AdPrivacyFormOutcome.Ok)
    {
        this.init = init;
        this.loads = loads is { Count: > 0 } ? loads.ToArray() : [AdLoadOutcome.Ok];
        this.display = display;
        this.privacyForm = privacyForm;
        UserGeography = geography;
    }

    public override void Initialize(Action onInitialized)
    {
        if (init == AdInitOutcome.Never) return;
        Respond(init == AdInitOutcome.Late ? LateInitDelay : InitDelay, onInitialized);
    }

    protected override double LoadDelay => 0.5;

    protected override AdLoadOutcome NextLoadOutcome() => loads[Math.Min(loadIndex++, loads.Count - 1)];

    protected override AdDisplayOutcome NextDisplayOutcome() => display;

    protected override AdPrivacyFormOutcome NextPrivacyFormOutcome() => privacyForm;

    protected override void Play(string adUnitId) => StartBreak(adUnitId, BreakSeconds);
}
