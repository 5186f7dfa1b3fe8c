using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.OnlineServices;

/// <summary>
/// The desktop stand-in: nothing to check on the machine, so it answers the chosen outcome in the
/// next frame; start-up waits on it, and a made-up wait would only lengthen the loading screen.
/// </summary>
public sealed class DesktopOnlineServicesCheck(OnlineServicesOutcome outcome = OnlineServicesOutcome.Available) : IOnlineServicesCheck
{
    public OnlineServicesOutcome Outcome { get; } = outcome;

    public void CheckAndFixDependencies(Action<DependencyStatus> done)
    {
        switch (Outcome)
        {
            case OnlineServicesOutcome.Available: MainThreadAnswer.Next(() => done(DependencyStatus.Available)); break;
            case OnlineServicesOutcome.Unavailable: MainThreadAnswer.Next(() => done(DependencyStatus.UnavailableOther)); break;
        }
    }
}
