using Sorvanta.Engine;
using Sorvanta.Engine.Animation;

namespace Sorvanta;

/// <summary>Switches an animator's clip events on or off at creation; without an animator set, the one on its own object.</summary>
public sealed class AnimatorEventSetActive : Component
{
    public Animator? anim;
    public bool fireEvents;

    protected override void Awake()
    {
        anim ??= GetComponent<Animator>();
        if (anim is not null) anim.FireEvents = fireEvents;
    }
}
