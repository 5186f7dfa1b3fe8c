using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The merge cues of a tile: the short "can merge" flash and the "would merge here" marker. The
/// flash and loop animations, and the creature's lean toward its twin, join with the animation
/// toolkit and the creature actor; until then the flash is an animation of no length.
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

    public void OnMergingStart() => goMerging?.SetActive(true);

    public void OnMergingEnd() => goMerging?.SetActive(false);

    public void OnMergableEnd() { }

    private void OnMergablePlayed() => goMergable?.SetActive(false);
}
