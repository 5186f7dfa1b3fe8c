using Sorvanta.Engine;
using Sorvanta.Engine.Animation;

namespace Sorvanta;

/// <summary>
/// Developer key tester for a model's animations: Q plays "Idle", W and E the two death triggers,
/// A plays "Fly Idle", S the plain death trigger. Clip events stay off, so nothing the clips call runs.
/// </summary>
public sealed class QuelmAnimationTest : Component
{
    public Animator? animator;

    protected override void Update()
    {
        if (animator is null) return;
        animator.FireEvents = false;
        if (KeyShortcut.Pressed(Key.Q)) animator.Play("Idle");
        if (KeyShortcut.Pressed(Key.W)) animator.SetTrigger("Death1");
        if (KeyShortcut.Pressed(Key.E)) animator.SetTrigger("Death2");
        if (KeyShortcut.Pressed(Key.A)) animator.Play("Fly Idle");
        if (KeyShortcut.Pressed(Key.S)) animator.SetTrigger("Death");
    }
}
