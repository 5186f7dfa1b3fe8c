using Sorvanta.Engine;
using Sorvanta.Engine.Animation;

namespace Sorvanta;

/// <summary>Holds its object's model in one pose of a state, for pictures and posing.</summary>
public sealed class AnimatorFreezePose : Component
{
    public string stateName = "Idle";
    public float normalizedTime;
    public Animator? anim;

    protected override void Update()
    {
        if (anim is null)
        {
            anim = GetComponent<Animator>();
            if (anim is null) return;
            anim.FireEvents = false;
        }
        anim.Play(stateName, normalizedTime);
    }
}
