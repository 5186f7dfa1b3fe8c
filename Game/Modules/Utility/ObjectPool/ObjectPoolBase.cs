using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Makes scene objects from a template: clones go under <see cref="parent"/> and are named
/// "{template name} {count}", counting from 1 per pool. Optionally lists the objects handed out.
/// </summary>
public abstract class ObjectPoolBase<T> where T : Component
{
    public Template? template;
    public Transform? parent;
    public bool manageActiveObjects;
    public List<T> listActiveObject = [];
    public int count = 1;

    public abstract T Create();

    public abstract void Delete(T t);

    /// <summary>Returns every handed-out object; works on a snapshot so it always ends.</summary>
    public void DeleteAllActiveObjects()
    {
        foreach (var t in listActiveObject.ToArray()) Delete(t);
        // A Delete that did not remove its object (an override, a foreign object) must not leave it listed.
        listActiveObject.Clear();
    }

    protected T Clone()
    {
        if (template is null) throw new InvalidOperationException($"The pool of {typeof(T).Name} has no template.");
        var go = template.Instantiate(parent, $"{template.Name} {count}");
        count++;
        return go.GetComponent<T>()
            ?? throw new InvalidOperationException($"Template '{template.Name}' makes no {typeof(T).Name}.");
    }

    protected void AddActive(T t)
    {
        if (manageActiveObjects) listActiveObject.Add(t);
    }

    protected void RemoveActive(T t)
    {
        if (manageActiveObjects) listActiveObject.Remove(t);
    }
}
