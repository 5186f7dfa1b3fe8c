using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The merge cues of a tile: the short "can merge" flash and the "would merge here" marker, during
/// which the tile's creature leans toward its dragged twin. The flash and loop animations join with
/// the animation toolkit; until then the flash is an animation of no length.
/// </summary>
public sealed class TileMergeAnimation : Component
{
    public GameObject? goMergable;
    public GameObject? goMerging;
    public Tile? tile;

    public void Init(Tile tile) => this.tile = tile;

    public void OnMergableStart()
    {
        goMergable?.SetActive(true);
        OnMergablePlayed();
    }

    public void OnMergingStart()
    {
        goMerging?.SetActive(true);
        tile?.creature?.mergeAnimation?.OnMergingStart();
    }

    public void OnMergingEnd()
    {
        goMerging?.SetActive(false);
        tile?.creature?.mergeAnimation?.OnMergingEnd();
    }

    public void OnMergableEnd() { }

    private void OnMergablePlayed() => goMergable?.SetActive(false);
}
