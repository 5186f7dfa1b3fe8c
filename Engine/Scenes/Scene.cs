/*
 * Keeps a scene's root objects in order and the state of an asynchronous load or unload;
 * SceneManager moves roots between scenes and calls Complete once an operation's work has run out.
 */
namespace Sorvanta.Engine.Scenes;

public sealed class Scene
{
    private readonly List<GameObject> roots = [];

    internal Scene(string name, int handle)
    {
        Name = name;
        Handle = handle;
    }

    public string Name { get; }
    public int Handle { get; }
    public bool IsLoaded { get; internal set; } = true;
    public int RootCount => roots.Count;

    public IReadOnlyList<GameObject> GetRootObjects() => roots;

    internal void AddRoot(GameObject go)
    {
        go.sceneOfRoot = this;
        roots.Add(go);
    }

    internal void RemoveRoot(GameObject go)
    {
        roots.Remove(go);
        go.sceneOfRoot = null;
    }

    internal int RootIndex(GameObject go) => roots.IndexOf(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        // Removed first, so the index counts the other roots: in A, B, C, moving A to 2 gives B,
        // C, A.
        roots.Remove(go);
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    internal void DestroyAll()
    {
        // Loops over a copy, as destroying a root may change the list.
        foreach (var go in roots.ToArray()) EngineObject.Destroy(go);
        roots.Clear();
    }

    public override string ToString() => $"Scene '{Name}'";
}

public enum LoadSceneMode { Single, Additive }

/// <summary>An asynchronous scene load or unload; it completes in the engine's scene step of a later frame.</summary>
public sealed class SceneOperation
{
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public event Action<SceneOperation>? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        // Raised last, so handlers already see IsDone true and Progress 1.
        Completed?.Invoke(this);
    }
}
