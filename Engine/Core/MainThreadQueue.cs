using System.Collections.Concurrent;

namespace Sorvanta.Engine.Core;

/// <summary>
/// Completions that services post from any thread; they run on the main thread in frame step 3.
/// Work posted while the queue runs waits for the next frame.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> queue = new();

    public int PendingCount => queue.Count;

    public void Post(Action action) => queue.Enqueue(action ?? throw new ArgumentNullException(nameof(action)));

    /// <summary>Runs what was posted before this call; a completion that throws goes to <paramref name="failed"/> and the rest still run.</summary>
    internal void RunPending(Action<Exception> failed)
    {
        for (int n = queue.Count; n > 0 && queue.TryDequeue(out var action); n--)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                failed(e);
            }
        }
    }
}
