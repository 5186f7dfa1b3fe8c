using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The merge cues of a tile. The mergeable marker shows on every tile whose creature could take the
/// dragged one, with its colour animation, from the pick-up until the drop; the merging marker shows
/// on the tile that would take it now, with its loop, while the tile's creature leans toward its
/// dragged twin.
/// </summary>
public sealed class TileMergeAnimation : Component, IAnimationListner
{
    public SequenceAnimation animMergable = null!;
    public MaterialColorAnimation colorAnimationMergable = null!;
    public GameObject? goMergable;
    public LoopAnimation loopAnimationMerging = null!;
    public GameObject? goMerging;
    public Tile? tile;

    public void Init(Tile tile) => this.tile = tile;

    public void OnMergableStart()
    {
        colorAnimationMergable.target.OwnMaterial.Color = colorAnimationMergable.start;
        goMergable?.SetActive(true);
        animMergable.Play(this);
    }

    public void OnMergingStart()
    {
        goMerging?.SetActive(true);
        loopAnimationMerging.Play();
        tile?.creature?.mergeAnimation?.OnMergingStart();
    }

    public void OnMergingEnd()
    {
        loopAnimationMerging.StopIfPlaying();
        goMerging?.SetActive(false);
        tile?.creature?.mergeAnimation?.OnMergingEnd();
    }

    /// <summary>The mergeable animation loops for the whole drag, so the drop ends it here.</summary>
    public void OnMergableEnd()
    {
        animMergable.StopIfPlaying();
        goMergable?.SetActive(false);
    }

    public void OnAnimationPlayed(AnimationBase sender)
    {
        if (sender == animMergable) goMergable?.SetActive(false);
    }
}
