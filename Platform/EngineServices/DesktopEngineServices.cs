using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.EngineServices;

/// <summary>The desktop stand-in: completes (or fails, as chosen) after a short delay; nothing leaves the machine.</summary>
public sealed class DesktopEngineServices(EngineServicesOutcome outcome = EngineServicesOutcome.Completes) : IEngineServices
{
    public const double Delay = 0.2;

    public EngineServicesOutcome Outcome { get; } = outcome;

    public void Initialize(Action<Exception?> done)
    {
        switch (Outcome)
        {
            case EngineServicesOutcome.Completes: MainThreadAnswer.After(Delay, () => done(null)); break;
            case EngineServicesOutcome.Throws:
                MainThreadAnswer.After(Delay, () => done(new EngineServicesException("simulated: the engine services could not start")));
                break;
        }
    }
}
