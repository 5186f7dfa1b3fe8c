/*
 * Plays an engine start with a preset result: Initialize turns Outcome into a callback and hands
 * it to HeldAnswers for delivery.
 */
using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.EngineServices;

/// <summary>The double: answers <see cref="Outcome"/> in the next frame, or holds it until <see cref="Release"/>; <see cref="ThrowsInCall"/> fails inside the call.</summary>
public sealed class ScriptedEngineServices(EngineServicesOutcome outcome = EngineServicesOutcome.Completes) : IEngineServices
{
    private readonly HeldAnswers answers = new();

    public EngineServicesOutcome Outcome { get; set; } = outcome;
    public bool Hold { get => answers.Hold; set => answers.Hold = value; }
    public bool ThrowsInCall { get; set; }
    public int Starts { get; private set; }

    public void Initialize(Action<Exception?> done)
    {
        // Counted before the throw, so a start that fails inside the call still counts.
        Starts++;
        if (ThrowsInCall) throw new EngineServicesException("scripted failure in the call");
        // Outcome is read now, so changing it later leaves a held answer as it was; Never queues
        // nothing.
        Action? answer = Outcome switch
        {
            EngineServicesOutcome.Completes => () => done(null),
            EngineServicesOutcome.Throws => () => done(new EngineServicesException("scripted failure")),
            _ => null,
        };
        if (answer is not null) answers.Answer(answer);
    }

    public void Release() => answers.Release();
}
