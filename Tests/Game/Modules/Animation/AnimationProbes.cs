using Sorvanta.Engine;

namespace Sorvanta.Tests.Game.Modules.Animation;

/// <summary>A listener that writes down who completed, in which frame, and whether the sender still read as playing.</summary>
public sealed class RecordingListener(string name, List<string> journal) : IAnimationListner
{
    public int Calls { get; private set; }

    public void OnAnimationPlayed(AnimationBase sender)
    {
        Calls++;
        journal.Add($"{name} told by {sender.Name}@{World.Current.Time.FrameCount} playing={sender.IsPlaying()}");
    }
}

/// <summary>A frame wait that writes down its plays and snaps.</summary>
public sealed class ProbeAnimation : WaitForFrameAnimation
{
    public List<string> Journal { get; set; } = [];

    public override void Play(IAnimationListner? listner)
    {
        Journal.Add($"play {Name}@{World.Time.FrameCount}");
        base.Play(listner);
    }

    public override void SetToFirstFrame() => Journal.Add($"first {Name}");

    public override void SetToLastFrame() => Journal.Add($"last {Name}");
}

/// <summary>A float animation that writes down every value it writes, with its frame.</summary>
public sealed class RecordingFloatAnimation : FloatAnimation
{
    public List<(int frame, float value)> Writes { get; } = [];

    public override void SetValue(float value) => Writes.Add((World.Time.FrameCount, value));
}
