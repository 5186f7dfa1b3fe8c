namespace Sorvanta.Engine.UI;

/// <summary>Listeners with one argument (a new text, a new value), bound by scene set-up code.</summary>
public sealed class SceneEvent<T>
{
    private Action<T>[] listeners = [];

    public int ListenerCount => listeners.Length;
    public void AddListener(Action<T> a) => listeners = [.. listeners, a];
    public void RemoveListener(Action<T> a) => listeners = listeners.Where(l => l != a).ToArray();
    public void RemoveAllListeners() => listeners = [];

    /// <summary>Calls every listener in the order added; one that throws is logged and the rest still run.</summary>
    public void Invoke(T value)
    {
        foreach (var l in listeners)
        {
            try
            {
                l(value);
            }
            catch (Exception e)
            {
                Log.Exception(e, "Scene event listener");
            }
        }
    }
}
