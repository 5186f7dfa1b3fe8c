namespace Sorvanta.Engine;

/// <summary>Base of everything that lives in a world and can be destroyed.</summary>
public abstract class EngineObject
{
    /// <summary>False once destroyed; code that keeps references tests this.</summary>
    public bool IsAlive { get; private protected set; } = true;

    public static bool Alive(EngineObject? obj) => obj is { IsAlive: true };

    /// <summary>Destroys a game object (with its children) or a single component, at once.</summary>
    public static void Destroy(EngineObject? obj)
    {
        switch (obj)
        {
            case GameObject go: go.DestroyNow(); break;
            case Component c: c.DestroyComponent(); break;
        }
    }
}
