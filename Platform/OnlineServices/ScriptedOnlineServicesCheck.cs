using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.OnlineServices;

/// <summary>
/// The double: answers <see cref="Status"/> in the next frame; with <see cref="Hold"/> the answer
/// waits until <see cref="Release"/>; <see cref="Status"/> null never answers; <see cref="Throws"/>
/// fails inside the call, as a broken SDK might. Counts the checks.
/// </summary>
public sealed class ScriptedOnlineServicesCheck(DependencyStatus? status = DependencyStatus.Available) : IOnlineServicesCheck
{
    private readonly HeldAnswers answers = new();

    public DependencyStatus? Status { get; set; } = status;
    public bool Hold { get => answers.Hold; set => answers.Hold = value; }
    public bool Throws { get; set; }
    public int Checks { get; private set; }

    public void CheckAndFixDependencies(Action<DependencyStatus> done)
    {
        Checks++;
        if (Throws) throw new InvalidOperationException("scripted check failure");
        if (Status is { } s) answers.Answer(() => done(s));
    }

    /// <summary>Lets the held answers arrive in the next frame.</summary>
    public void Release() => answers.Release();
}
