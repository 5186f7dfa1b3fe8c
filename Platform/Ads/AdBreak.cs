namespace Sorvanta.Platform.Ads;

/// <summary>
/// A simulated rewarded ad on screen: it counts <see cref="Duration"/> seconds of real time down;
/// at zero the reward is earned and the break waits to be closed. Closing it then reports the reward
/// and the end, in that order, so what the reward sets off plays in view; closing it earlier ends it
/// without reward. The stand-in owns the state; the game's view draws it and calls <see cref="Close"/>.
/// </summary>
public sealed class AdBreak
{
    private readonly Action<bool> onClosed;

    internal AdBreak(string adUnitId, double duration, double startedAt, Action<bool> onClosed)
    {
        AdUnitId = adUnitId;
        Duration = duration;
        StartedAt = startedAt;
        Remaining = duration;
        this.onClosed = onClosed;
    }

    public string AdUnitId { get; }
    public double Duration { get; }
    public double StartedAt { get; }
    public double Remaining { get; private set; }
    public bool IsEarned { get; private set; }
    public bool IsClosed { get; private set; }

    /// <summary>Whole seconds left, as the countdown shows them.</summary>
    public int SecondsLeft => (int)Math.Ceiling(Math.Max(0, Remaining));

    internal void Advance(double now)
    {
        if (IsClosed || IsEarned) return;
        Remaining = Math.Max(0, Duration - (now - StartedAt));
        if (Remaining > 0) return;
        IsEarned = true;
    }

    /// <summary>The close button; the stand-in tells whether the reward was earned.</summary>
    public void Close()
    {
        if (IsClosed) return;
        IsClosed = true;
        onClosed(IsEarned);
    }
}
