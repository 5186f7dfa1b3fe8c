namespace Sorvanta.Engine.Tweening;

/// <summary>The running tweens of one world, advanced in the frame's tween stage.</summary>
public sealed class TweenEngine : IFrameSystem
{
    private readonly List<Tween> tweens = [];

    private TweenEngine() { }

    /// <summary>The world's engine, made and added to its tween stage on first use.</summary>
    public static TweenEngine Of(World world) => PerWorld<TweenEngine>.Get(world, FrameStage.Tweens, () => new TweenEngine());

    /// <summary>Tweens that run by themselves (not inside a sequence) and are still active.</summary>
    public int ActiveCount => tweens.Count(t => t.IsActive && t.Parent is null);

    internal T Add<T>(T tween) where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    public int KillAll(bool complete = false) => KillWhere(_ => true, complete);

    /// <summary>Kills the tweens made with this target; returns how many.</summary>
    public int Kill(object target, bool complete = false) => KillWhere(t => ReferenceEquals(t.Target, target), complete);

    private int KillWhere(Func<Tween, bool> match, bool complete)
    {
        int n = 0;
        foreach (var t in tweens.ToArray())
        {
            if (!t.IsActive || t.Parent is not null || !match(t)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    void IFrameSystem.Tick(World world)
    {
        // Tweens made by callbacks during this pass take their first step next frame.
        int n = tweens.Count;
        for (int i = 0; i < n; i++)
        {
            var t = tweens[i];
            if (!t.IsActive || t.Parent is not null) continue;
            if (t.IsTargetGone)
            {
                t.KillSilently();
                continue;
            }
            try
            {
                t.Advance(t.IgnoreTimeScale ? world.Time.UnscaledDeltaTime : world.Time.DeltaTime);
            }
            catch (Exception e)
            {
                world.Log.Exception(e, "Tween step");
                t.KillSilently();
            }
        }
        tweens.RemoveAll(t => !t.IsActive || t.Parent is not null);
    }
}
