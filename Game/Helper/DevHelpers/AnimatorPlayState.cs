using Sorvanta.Engine;
using Sorvanta.Engine.Animation;

namespace Sorvanta;

/// <summary>Space plays a state on the model (Dev builds), from a chosen point when asked.</summary>
public sealed class AnimatorPlayState : Component
{
    public Animator? anim;
    public string stateName = "";
    public int layer;
    public bool useNormalizedTime;
    public float normalizedTime;

    protected override void Update()
    {
        // The models animate on layer 0 alone: a state of another layer has nothing to play.
        if (anim is null || layer != 0 || !KeyShortcut.Pressed(Key.Space) || !DevBuild.IsCurrent) return;
        anim.Play(stateName, useNormalizedTime ? normalizedTime : 0f);
    }
}
