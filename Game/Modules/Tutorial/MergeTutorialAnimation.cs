using System.Collections;
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// The hand that shows a merge on the board: it loops from one creature to its twin, held a little in
/// front of them as the camera sees them, and keeps to whichever of the two still exists.
/// </summary>
public sealed class MergeTutorialAnimation : Component
{
    public const float TowardCamera = 2f;

    public AnimationBase? anim;
    public GameObject? go;
    public PositionAnimationGloble? positionAnimationGloble;
    public bool isPlaying;
    public Creature? c1;
    public Creature? c2;

    /// <summary>The first possible merge of the player's side, if there is one.</summary>
    public void Play()
    {
        var creatures = MainContext.Instance.creatureManager;
        var merge = creatures?.GetMergeHandler().GetFirstMergeTwoHandler();
        if (merge?.tile1.creature is { } a && merge.tile2.creature is { } b) Play(a, b);
    }

    public void Play(Creature first, Creature second)
    {
        c1 = first;
        c2 = second;
        isPlaying = true;
        go?.SetActive(true);
        StopAllRoutines();
        UpdatePositions(Camera.Main?.Transform);
        StartRoutine(Follow());
        anim?.Play();
    }

    public void Stop()
    {
        anim?.Stop();
        go?.SetActive(false);
        isPlaying = false;
    }

    public bool IsPlaying() => isPlaying;

    private IEnumerator Follow()
    {
        var cam = Camera.Main?.Transform;
        while (isPlaying)
        {
            UpdatePositions(cam);
            yield return null;
        }
    }

    private void UpdatePositions(Transform? cam)
    {
        if (positionAnimationGloble is null || cam is null) return;
        if (Exists(c1)) positionAnimationGloble.start = InFront(c1!.Transform.Position, cam.Position);
        if (Exists(c2)) positionAnimationGloble.end = InFront(c2!.Transform.Position, cam.Position);
    }

    // A pooled creature that went back to its pool no longer stands on the board.
    private static bool Exists(Creature? c) => c is not null && c.IsAlive && c.GameObject.ActiveInHierarchy;

    private static Vector3 InFront(Vector3 position, Vector3 camera)
    {
        var toCreature = position - camera;
        return toCreature.LengthSquared() < 1e-12f ? position : position - TowardCamera * Vector3.Normalize(toCreature);
    }
}
