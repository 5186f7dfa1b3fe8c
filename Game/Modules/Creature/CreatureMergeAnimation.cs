using System.Collections;
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;

namespace Sorvanta;

/// <summary>
/// While a twin is dragged over its tile, the creature leans 0.2 units toward the dragged creature and
/// back, over and over; the lean's end follows the dragged creature every frame.
/// </summary>
public sealed class CreatureMergeAnimation : Component
{
    public LoopAnimation? loopAnimationMerging;
    public PositionAnimationGloble? positionAnimationMerging;
    public Creature? creature;
    public MergeGameplayInput? mergeGameplayInput;
    public Routine? routineEndPosCal;

    /// <summary>The merge input is the gameplay scene's; a pooled creature finds it there.</summary>
    public void Init(Creature creature)
    {
        this.creature = creature;
        mergeGameplayInput ??= GameplayContext.InstanceOrNone?.gameplayModeManager?.mergeGameplayMode?.input;
    }

    public void OnMergingStart()
    {
        if (creature?.tile is null || positionAnimationMerging is null) return;
        positionAnimationMerging.start = creature.tile.Transform.Position;
        positionAnimationMerging.end = positionAnimationMerging.start;
        StopRoutine(routineEndPosCal);
        routineEndPosCal = StartRoutine(EndPosCal());
        loopAnimationMerging?.Play();
    }

    public void OnMergingEnd()
    {
        StopRoutine(routineEndPosCal);
        routineEndPosCal = null;
        loopAnimationMerging?.StopIfPlaying();
        if (creature?.tile is { } tile) creature.Transform.Position = tile.Transform.Position;
    }

    public void OnMergableStart() { }

    public void OnMergableEnd() { }

    protected override void OnDisable() => routineEndPosCal = null;

    private IEnumerator EndPosCal()
    {
        while (true)
        {
            var anim = positionAnimationMerging!;
            var picked = mergeGameplayInput?.creaturePicked;
            var to = picked is null ? Vector3.Zero : picked.GetPos() - anim.start;
            anim.end = to.LengthSquared() > 1e-12f ? anim.start + 0.2f * Vector3.Normalize(to) : anim.start;
            yield return null;
        }
    }
}
