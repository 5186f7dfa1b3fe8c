using Sorvanta.Engine;
using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.Ads;

/// <summary>
/// What the desktop stand-in and the double share: loaded ads per unit, the break on screen and the
/// order of the events. A show of a ready ad plays displayed → (reward) → hidden; a failed display
/// plays display failed; a show without a ready ad is a display failure too. The subclasses choose
/// the outcomes and the delays.
/// </summary>
public abstract class AdMediationStandIn : IAdMediation
{
    private readonly HashSet<string> ready = [];
    private IRewardedAdEvents? events;

    public ConsentGeography UserGeography { get; set; }

    public AdBreak? CurrentBreak { get; private set; }

    public IReadOnlyList<string> TestDeviceIds { get; private set; } = [];

    public int Loads { get; private set; }

    public void SetTestDeviceAdvertisingIdentifiers(IReadOnlyList<string> ids) => TestDeviceIds = ids.ToArray();

    public void SetRewardedEvents(IRewardedAdEvents events) => this.events = events;

    public abstract void Initialize(Action onInitialized);

    public void LoadRewardedAd(string adUnitId)
    {
        Loads++;
        var outcome = NextLoadOutcome();
        void Answer()
        {
            if (outcome == AdLoadOutcome.Ok)
            {
                ready.Add(adUnitId);
                events?.OnLoaded(adUnitId);
            }
            else events?.OnLoadFailed(adUnitId, LoadError(outcome));
        }
        Respond(LoadDelay, Answer);
    }

    public bool IsRewardedAdReady(string adUnitId) => ready.Contains(adUnitId) && CurrentBreak is null;

    public void ShowRewardedAd(string adUnitId)
    {
        if (!ready.Remove(adUnitId) || CurrentBreak is not null)
        {
            Respond(0, () => events?.OnDisplayFailed(adUnitId, new AdError(AdError.NotReadyCode, "no ad is ready for this unit")));
            return;
        }
        if (NextDisplayOutcome() == AdDisplayOutcome.Error)
        {
            Respond(0, () => events?.OnDisplayFailed(adUnitId, new AdError(AdError.DisplayFailedCode, "simulated display failure")));
            return;
        }
        Play(adUnitId);
    }

    public void ShowPrivacyOptionsForm(Action<AdError?> onDismissed)
    {
        AdError? error = NextPrivacyFormOutcome() == AdPrivacyFormOutcome.Error ? new AdError(AdError.UnspecifiedCode, "simulated privacy form failure") : null;
        Respond(LoadDelay, () => onDismissed(error));
    }

    /// <summary>Starts a break that counts down on real time once the game's view shows it.</summary>
    protected void StartBreak(string adUnitId, double duration)
    {
        var world = World.Current;
        AdBreak? shown = null;
        shown = new AdBreak(adUnitId, duration, world.Time, earned =>
        {
            if (CurrentBreak == shown) CurrentBreak = null;
            if (earned) MainThreadAnswer.Next(() => events?.OnRewardReceived(adUnitId, new AdReward("coins", 1)));
            MainThreadAnswer.Next(() => events?.OnHidden(adUnitId));
        });
        CurrentBreak = shown;
        MainThreadAnswer.Next(() => events?.OnDisplayed(adUnitId));
        void Tick()
        {
            if (shown.IsClosed || world.IsDisposed) return;
            shown.Advance();
            world.MainThread.Post(Tick);
        }
        world.MainThread.Post(Tick);
    }

    /// <summary>Plays a shown ad: a break on screen, or in the double a scripted ending.</summary>
    protected abstract void Play(string adUnitId);

    protected abstract AdLoadOutcome NextLoadOutcome();

    protected abstract AdDisplayOutcome NextDisplayOutcome();

    protected abstract AdPrivacyFormOutcome NextPrivacyFormOutcome();

    protected abstract double LoadDelay { get; }

    protected IRewardedAdEvents? Events => events;

    protected static void Respond(double delay, Action answer)
    {
        if (delay <= 0) MainThreadAnswer.Next(answer);
        else MainThreadAnswer.After(delay, answer);
    }

    public static AdError LoadError(AdLoadOutcome outcome) => outcome switch
    {
        AdLoadOutcome.NoFill => new AdError(AdError.NoFillCode, "simulated: no fill"),
        AdLoadOutcome.Offline => new AdError(AdError.NoNetworkCode, "simulated: no network"),
        _ => new AdError(AdError.UnspecifiedCode, "simulated: load failed"),
    };
}
