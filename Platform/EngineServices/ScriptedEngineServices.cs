using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.EngineServices;

/// <summary>The double: answers <see cref="Outcome"/> in the next frame, or holds it until <see cref="Release"/>; <see cref="ThrowsInCall"/> fails inside the call.</summary>
public sealed class ScriptedEngineServices(EngineServicesOutcome outcome = EngineServicesOutcome.Completes) : IEngineServices
{
    private readonly List<Action> held = [];

    public EngineServicesOutcome Outcome { get; set; } = outcome;
    public bool Hold { get; set; }
    public bool ThrowsInCall { get; set; }
    public int Starts { get; private set; }

    public void Initialize(Action<Exception?> done)
    {
        Starts++;
        if (ThrowsInCall) throw new EngineServicesException("scripted failure in the call");
        Action? answer = Outcome switch
        {
            EngineServicesOutcome.Completes => () => done(null),
            EngineServicesOutcome.Throws => () => done(new EngineServicesException("scripted failure")),
            _ => null,
        };
        if (answer is null) return;
        if (Hold) held.Add(answer);
        else MainThreadAnswer.Next(answer);
    }

    public void Release()
    {
        foreach (var a in held) MainThreadAnswer.Next(a);
        held.Clear();
    }
}
