using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// Follows another object's position every frame while enabled: an interface element by its rect (its
/// pivot on the target's pivot), anything else by its world position. It follows in the layout stage,
/// after the frame's layout, so a row that a scroll view or a layout group moved is followed in the
/// frame that draws it.
/// </summary>
public sealed class SetPositionAt : Component, IFrameSystem
{
    public Transform? target;

    public void SetTarget(Transform? t) => target = t;

    protected override void OnEnable()
    {
        // Made first if no layout group has made it yet, so this runs after it.
        LayoutSystem.Of(World);
        World.AddSystem(FrameStage.Layout, this);
    }

    protected override void OnDisable() => World.RemoveSystem(this);

    void IFrameSystem.Tick(World world)
    {
        if (target is not null && target.GameObject.IsAlive) Transform.SetWorldPos(target.GetWorldPos());
    }
}
