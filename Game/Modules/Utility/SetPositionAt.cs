using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Follows another object's world position every frame while enabled.</summary>
public sealed class SetPositionAt : Component
{
    public Transform? target;

    public void SetTarget(Transform? t) => target = t;

    protected override void Update()
    {
        if (target is not null && target.GameObject.IsAlive) Transform.Position = target.Position;
    }
}
