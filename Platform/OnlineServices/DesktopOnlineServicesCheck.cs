using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.OnlineServices;

/// <summary>The desktop stand-in: nothing to check on the machine, so it answers the chosen outcome after a short delay.</summary>
public sealed class DesktopOnlineServicesCheck(OnlineServicesOutcome outcome = OnlineServicesOutcome.Available) : IOnlineServicesCheck
{
    public const double Delay = 0.2;

    public OnlineServicesOutcome Outcome { get; } = outcome;

    public void CheckAndFixDependencies(Action<DependencyStatus> done)
    {
        switch (Outcome)
        {
            case OnlineServicesOutcome.Available: MainThreadAnswer.After(Delay, () => done(DependencyStatus.Available)); break;
            case OnlineServicesOutcome.Unavailable: MainThreadAnswer.After(Delay, () => done(DependencyStatus.UnavailableOther)); break;
        }
    }
}
