using Sorvanta.Engine;

namespace Sorvanta.Platform.Common;

/// <summary>
/// How the stand-ins answer: through the calling world's main-thread queue, never inside the call,
/// at the earliest in the next frame, as the real SDKs do. Call on the main thread.
/// </summary>
public static class MainThreadAnswer
{
    /// <summary>Runs <paramref name="answer"/> in the next frame.</summary>
    public static void Next(Action answer) => World.Current.MainThread.Post(answer);

    /// <summary>
    /// Runs <paramref name="answer"/> in the first frame after <paramref name="realSeconds"/> of real
    /// time. Work posted while the queue runs waits a frame, so re-posting polls once per frame.
    /// </summary>
    public static void After(double realSeconds, Action answer)
    {
        var world = World.Current;
        double due = world.Time.RealtimeSinceStartup + realSeconds;
        void Check()
        {
            if (world.IsDisposed) return;
            if (world.Time.RealtimeSinceStartup >= due) answer();
            else world.MainThread.Post(Check);
        }
        world.MainThread.Post(Check);
    }
}
