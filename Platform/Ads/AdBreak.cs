using Sorvanta.Engine.Core;

namespace Sorvanta.Platform.Ads;

/// <summary>
/// A simulated rewarded ad on screen: it counts <see cref="Duration"/> seconds of unscaled game time down from
/// the frame after the first one that showed it, so a slow first frame takes nothing off what the player
/// sees; at zero the reward is earned and the break waits to be closed. Closing it then reports the
/// reward and the end, in that order, so what the reward sets off plays in view; closing it earlier
/// ends it without reward. The countdown shown and the earning read the same <see cref="Remaining"/>.
/// The stand-in owns the state; the game's view draws it, calls <see cref="Show"/> in each frame it
/// does, and calls <see cref="Close"/>.
/// </summary>
public sealed class AdBreak
{
    private readonly GameTime time;
    private readonly Action<bool> onClosed;
    private int? shownFrame;
    private double? countingSince;
    private int earnedFrame;

    internal AdBreak(string adUnitId, double duration, GameTime time, Action<bool> onClosed)
    {
        AdUnitId = adUnitId;
        Duration = duration;
        Remaining = duration;
        this.time = time;
        this.onClosed = onClosed;
    }

    public string AdUnitId { get; }
    public double Duration { get; }
    public double Remaining { get; private set; }
    public bool IsEarned { get; private set; }
    public bool IsClosed { get; private set; }

    /// <summary>Whole seconds left, as the countdown shows them.</summary>
    public int SecondsLeft => (int)Math.Ceiling(Math.Max(0, Remaining));

    /// <summary>The break is drawn in this frame; the first call starts the countdown with the next frame.</summary>
    public void Show() => shownFrame ??= time.FrameCount;

    /// <summary>Once a frame, before the view reads it.</summary>
    internal void Advance()
    {
        if (IsClosed || IsEarned || shownFrame is not { } shown || time.FrameCount <= shown) return;
        // The frame after the first shown one starts as that one went on screen: the count starts here.
        // On the game's unscaled clock, whose frame steps are clamped: a hitch (a place loading while the
        // ad is up) cannot run the countdown out behind a screen that still shows seconds left.
        countingSince ??= time.UnscaledTime;
        Remaining = Math.Max(0, Duration - (time.UnscaledTime - countingSince.Value));
        if (Remaining > 0) return;
        IsEarned = true;
        earnedFrame = time.FrameCount;
    }

    /// <summary>
    /// The close button; the stand-in tells whether the reward was earned. A close in the frame the
    /// countdown reached zero was made on a screen that still showed time left, and does not pay.
    /// </summary>
    public void Close()
    {
        if (IsClosed) return;
        IsClosed = true;
        onClosed(IsEarned && time.FrameCount > earnedFrame);
    }
}
