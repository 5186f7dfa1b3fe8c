using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Reuses idle clones (first in, first out); makes <see cref="initSize"/> of them on first use.</summary>
public sealed class ObjectPool<T> : ObjectPoolBase<T> where T : Component
{
    public int initSize;
    public bool isInit;
    public Queue<T> queue = new();

    public void Init() => CheckForInit();

    public bool IsInit() => isInit;

    /// <summary>The oldest idle clone (inactive: the caller activates it), or a new clone.</summary>
    public override T Create()
    {
        CheckForInit();
        T? t = null;
        // An idle clone destroyed with its scene is dropped rather than handed out.
        while (t is null && queue.Count > 0)
        {
            var idle = queue.Dequeue();
            if (idle.IsAlive) t = idle;
        }
        t ??= Clone();
        AddActive(t);
        return t;
    }

    /// <summary>Deactivates and queues the object. An object that is already idle is left alone (it would be handed out twice).</summary>
    public override void Delete(T t)
    {
        if (queue.Contains(t))
        {
            Log.Warning($"'{t.Name}' is already back in its pool; it was not returned again.");
            return;
        }
        if (t.IsAlive) t.GameObject.SetActive(false);
        queue.Enqueue(t);
        RemoveActive(t);
    }

    /// <summary>Destroys every idle clone and empties the queue; handed-out objects are untouched.</summary>
    public void DestroyPool()
    {
        while (queue.Count > 0) EngineObject.Destroy(queue.Dequeue().GameObject);
    }

    public void CheckForInit()
    {
        if (isInit) return;
        isInit = true;
        for (int i = 0; i < initSize; i++)
        {
            var t = Clone();
            t.GameObject.SetActive(false);
            queue.Enqueue(t);
        }
    }
}
