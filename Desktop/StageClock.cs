using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sorvanta.Desktop;

/// <summary>
/// Where a drawn frame's time goes, for the stages bench: each stage ends with the renderer finished
/// (glFinish), so its time is its own. The waits take away the overlap of the CPU and the renderer's
/// threads, so the stages add up to more than a frame without them.
/// </summary>
internal sealed partial class StageClock
{
    private readonly Dictionary<string, List<double>> times = [];
    private readonly List<string> order = [];
    private long last;

    public void Start()
    {
        glFinish();
        last = Stopwatch.GetTimestamp();
    }

    public void End(string stage)
    {
        glFinish();
        long now = Stopwatch.GetTimestamp();
        if (!times.TryGetValue(stage, out var list))
        {
            times[stage] = list = [];
            order.Add(stage);
        }
        list.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
        last = now;
    }

    public void Clear()
    {
        foreach (var list in times.Values) list.Clear();
    }

    /// <summary>Each stage's mean, median and 95th percentile, in the order the frame reaches them.</summary>
    public IEnumerable<string> Report()
    {
        foreach (var stage in order)
        {
            var list = times[stage];
            if (list.Count == 0) continue;
            double mean = list.Average();
            list.Sort();
            yield return $"{stage,-12} mean {mean,5:0.00} ms, median {list[list.Count / 2],5:0.00} ms, 95th percentile {list[list.Count * 95 / 100],5:0.00} ms";
        }
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glFinish();
}
