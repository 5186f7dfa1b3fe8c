using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The toast items' pool: clones of <see cref="template"/> under <see cref="parent"/>,
/// <see cref="initSize"/> made in advance, idle ones reused oldest first, more made when all are
/// out. Stands in for the object pool of the utilities, whose three calls it shares.
/// </summary>
public sealed class ToastItemPool
{
    public Template? template;
    public Transform? parent;
    public int initSize;

    private readonly Queue<ToastItemView> queue = new();
    private bool isInit;

    public void Init()
    {
        if (isInit) return;
        isInit = true;
        for (int i = 0; i < initSize; i++)
        {
            if (Clone() is { } item)
            {
                item.GameObject.SetActive(false);
                queue.Enqueue(item);
            }
        }
    }

    /// <summary>An idle item (inactive; the caller shows it), or none when the template is unusable.</summary>
    public ToastItemView? Create()
    {
        Init();
        while (queue.Count > 0)
        {
            var item = queue.Dequeue();
            if (item.IsAlive) return item;
        }
        return Clone();
    }

    public void Delete(ToastItemView item)
    {
        item.GameObject.SetActive(false);
        // Queued twice, one item would be handed out to two toasts.
        if (queue.Contains(item))
        {
            Log.Warning($"The toast item '{item.Name}' was returned to its pool twice.");
            return;
        }
        queue.Enqueue(item);
    }

    private ToastItemView? Clone()
    {
        if (template is null)
        {
            Log.Error("The toast pool has no template.");
            return null;
        }
        var go = template.Instantiate(parent);
        if (go.GetComponent<ToastItemView>() is { } item) return item;
        Log.Error($"The toast template '{template.Name}' has no ToastItemView.");
        EngineObject.Destroy(go);
        return null;
    }
}
