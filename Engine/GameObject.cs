using System.Buffers;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Scenes;
using Sorvanta.Engine.UI;

namespace Sorvanta.Engine;

/// <summary>A named object in a scene: a transform, children and components.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = [];

    // The first canvas among the components: rect sizes ask for it at every level of their walk up.
    internal Canvas? OwnCanvas { get; private set; }
    private bool activeSelf = true;
    private bool activeInHierarchy = true;
    internal Scene? sceneOfRoot;

    public GameObject(string name = "GameObject", Transform? parent = null) : this(name, parent, rect: false) { }

    private GameObject(string name, Transform? parent, bool rect)
    {
        World = World.Current;
        Name = name;
        Transform = rect ? new RectTransform(this) : new Transform(this);
        World.Scenes.TargetSceneForNewObjects.AddRoot(this);
        World.ObjectCreated();
        if (parent is not null) Transform.SetParent(parent, worldPositionStays: false);
    }

    /// <summary>Makes an interface object (with a <see cref="RectTransform"/>).</summary>
    public static GameObject CreateUI(string name, Transform? parent = null) => new(name, parent, rect: true);

    public World World { get; }
    public string Name { get; set; }
    public int Layer { get; set; }
    public Transform Transform { get; }
    public RectTransform? RectTransform => Transform as RectTransform;
    public ListView<Component> Components => new(components);

    public Scene Scene => Transform.Root.GameObject.sceneOfRoot!;

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy;

    public void SetActive(bool value)
    {
        if (activeSelf == value || !IsAlive) return;
        activeSelf = value;
        PropagateActiveChange();
    }

    /// <summary>
    /// Recomputes active-in-hierarchy for this subtree, then tells the components that changed, parents
    /// first. The whole subtree has its new state before anyone is told, so a component enabled here
    /// can start routines on objects below it.
    /// </summary>
    internal void PropagateActiveChange()
    {
        // Pooled objects go in and out of use all through a fight: the list is the world's, lent out
        // (a component told here may switch other objects on or off, which borrows another).
        var changed = World.RentObjectList();
        CollectActiveChange(changed);
        for (int i = 0; i < changed.Count; i++) changed[i].NotifyActiveChange();
        World.ReturnObjectList(changed);
    }

    private void CollectActiveChange(List<GameObject> changed)
    {
        bool now = activeSelf && (Transform.Parent?.GameObject.activeInHierarchy ?? true);
        if (now == activeInHierarchy) return;
        activeInHierarchy = now;
        changed.Add(this);
        foreach (var child in Transform.Children) child.GameObject.CollectActiveChange(changed);
    }

    private void NotifyActiveChange()
    {
        if (!IsAlive) return;
        // On a copy, as a component told may add or remove components.
        int n = components.Count;
        var told = ArrayPool<Component>.Shared.Rent(n);
        components.CopyTo(told);
        try
        {
            for (int i = 0; i < n; i++)
            {
                var c = told[i];
                // Deactivation ends the routines of every component on the object, without completion.
                if (!activeInHierarchy) c.StopAllRoutines();
                c.RefreshEnabledState();
            }
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(told, clearArray: true);
        }
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent<T>(null);

    /// <summary>Adds a component; <paramref name="configure"/> runs before its Awake, like values set in a scene.</summary>
    public T AddComponent<T>(Action<T>? configure) where T : Component, new()
    {
        var c = new T { GameObject = this };
        components.Add(c);
        if (c is Canvas canvas) OwnCanvas ??= canvas;
        configure?.Invoke(c);
        if (World.IsDeferringAwake) World.DeferAwake(c);
        else c.RefreshEnabledState();
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t) return t;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
        {
            if (c is T t) list.Add(t);
        }
        return list;
    }

    /// <summary>Depth-first, this object first, children in sibling order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in components)
        {
            if (c is T t) list.Add(t);
        }
        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Makes the object's root survive scene loads that replace the loaded scenes.</summary>
    public static void DontDestroyOnLoad(GameObject go) => go.World.Scenes.MakePersistent(go.Transform.Root.GameObject);

    public static GameObject CreatePrimitive(PrimitiveType type, Transform? parent = null) => Primitives.Create(type, parent);

    internal void RemoveComponentInternal(Component c)
    {
        components.Remove(c);
        if (c == OwnCanvas) OwnCanvas = GetComponent<Canvas>();
    }

    internal void DestroyNow()
    {
        if (!IsAlive) return;
        // Children go first so that each one still sees a live parent while it is told.
        foreach (var child in Transform.Children.ToArray()) child.GameObject.DestroyNow();
        foreach (var c in components.ToArray()) c.DestroyComponent();
        if (Transform.Parent is null) Scene.RemoveRoot(this);
        else Transform.DetachFromParentInternal();
        activeInHierarchy = false;
        IsAlive = false;
    }

    public override string ToString() => $"GameObject '{Name}'";
}
