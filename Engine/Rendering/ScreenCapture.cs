namespace Sorvanta.Engine.Rendering;

/// <summary>
/// Pictures of the screen as drawn at the end of a frame. A request made during a frame is served
/// once that frame is complete: by the host after it has drawn it, or, in a world nobody draws, with
/// <see cref="HeadlessPicture"/>. The answer always arrives on the main thread in a later frame, with
/// no picture when none could be read.
/// </summary>
public sealed class ScreenCapture(MainThreadQueue mainThread)
{
    private readonly List<Action<RawPicture?>> pending = [];

    public bool HasRequests => pending.Count > 0;

    /// <summary>While set, every request is answered without a picture, as when the screen cannot be read.</summary>
    public bool Fails { get; set; }

    /// <summary>
    /// What a world nobody draws answers: a small flat picture of the screen's shape, so every step
    /// that captures runs the same way headless (tests, the harness) as in the window.
    /// </summary>
    public static RawPicture HeadlessPicture(ScreenInfo screen)
    {
        const int height = 64;
        int width = Math.Clamp((int)MathF.Round(height * screen.Aspect), 1, 1024);
        return RawPicture.Filled(width, height, new Color(0.5f, 0.5f, 0.5f));
    }

    /// <summary>Asks for this frame as it will be drawn; <paramref name="done"/> hears in a later frame.</summary>
    public void CaptureAtEndOfFrame(Action<RawPicture?> done) => pending.Add(done);

    /// <summary>The host, after drawing the frame: answers every request made so far with <paramref name="picture"/>.</summary>
    public void Serve(RawPicture? picture)
    {
        if (pending.Count == 0) return;
        var answered = pending.ToArray();
        pending.Clear();
        if (Fails) picture = null;
        foreach (var done in answered) mainThread.Post(() => done(picture));
    }
}
