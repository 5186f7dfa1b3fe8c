namespace Sorvanta.Platform.Common;

/// <summary>The doubles' answers: in the next frame, or kept while held until <see cref="Release"/>.</summary>
public sealed class HeldAnswers
{
    private readonly List<Action> held = [];

    public bool Hold { get; set; }

    public void Answer(Action answer)
    {
        if (Hold) held.Add(answer);
        else MainThreadAnswer.Next(answer);
    }

    /// <summary>The held answers arrive in the next frame, in the order they were given.</summary>
    public void Release()
    {
        foreach (var a in held) MainThreadAnswer.Next(a);
        held.Clear();
    }
}
