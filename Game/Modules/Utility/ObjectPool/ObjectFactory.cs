using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The pool interface without reuse: a new clone on every Create, destroyed on Delete.</summary>
public sealed class ObjectFactory<T> : ObjectPoolBase<T> where T : Component
{
    public override T Create()
    {
        var t = Clone();
        AddActive(t);
        return t;
    }

    public override void Delete(T t)
    {
        RemoveActive(t);
        EngineObject.Destroy(t.GameObject);
    }
}
