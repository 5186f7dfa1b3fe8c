using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.EngineServices;

/// <summary>The desktop stand-in: completes (or fails, as chosen) in the next frame; nothing leaves the machine, so nothing is waited for.</summary>
public sealed class DesktopEngineServices(EngineServicesOutcome outcome = EngineServicesOutcome.Completes) : IEngineServices
{
    public EngineServicesOutcome Outcome { get; } = outcome;

    public void Initialize(Action<Exception?> done)
    {
        switch (Outcome)
        {
            case EngineServicesOutcome.Completes: MainThreadAnswer.Next(() => done(null)); break;
            case EngineServicesOutcome.Throws:
                MainThreadAnswer.Next(() => done(new EngineServicesException("simulated: the engine services could not start")));
                break;
        }
    }
}
