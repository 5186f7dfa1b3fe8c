using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Lists the views of its scene; registered with the view manager while enabled, so views of an unloaded scene are not found.</summary>
public class ViewHolder : Component
{
    public List<View> listView = [];

    protected override void OnEnable()
    {
        if (ViewManager.InstanceOrNone is { IsAlive: true } manager) manager.AddViewHolder(this);
        else Log.Error($"The view holder '{Name}' was enabled before the view manager exists; its views can not be found.");
    }

    protected override void OnDisable()
    {
        if (ViewManager.InstanceOrNone is { IsAlive: true } manager) manager.RemoveViewHolder(this);
    }

    /// <summary>The first listed view whose class is exactly <typeparamref name="T"/> (a subclass does not match).</summary>
    public T? GetView<T>() where T : View
    {
        foreach (var v in listView)
        {
            if (v is not null && v.GetType() == typeof(T)) return (T)v;
        }
        return null;
    }
}
