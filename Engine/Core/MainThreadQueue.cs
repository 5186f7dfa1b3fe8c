using System.Collections.Concurrent;

namespace Sorvanta.Engine;

/// <summary>
/// Completions that services post from any thread; they run on the main thread in frame step 3.
/// Work posted while the queue runs waits for the next frame.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> queue = new();

    public int PendingCount => queue.Count;

    public void Post(Action action) => queue.Enqueue(action ?? throw new ArgumentNullException(nameof(action)));

    internal void RunPending(World world)
    {
        for (int n = queue.Count; n > 0 && queue.TryDequeue(out var action); n--)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                world.Log.Exception(e, "Main-thread completion");
            }
        }
    }
}
