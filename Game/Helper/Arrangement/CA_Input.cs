/*
 * Turns the first touch into a drag of one creature over the arrangement board. Update picks a
 * tile at touch down, moves the creature's transform while the finger is held, and calls Drop once
 * the touch ends or is gone. Tiles keep their creature references meanwhile, so dragging alone
 * changes no tile.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Physics;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>Dragging a creature to another tile: a drop on a creature swaps the two, on an empty tile moves it, elsewhere puts it back.</summary>
public sealed class CA_Input : Component
{
    private const float RayLength = 100f;

    public Camera? cam;
    public CA_Tile? tilePicked;
    public Creature? creaturePicked;

    protected override void Update()
    {
        if (Input.TouchCount == 1 && Input.GetTouch(0).Phase == TouchPhase.Began)
        {
            var tile = TileUnderTouch();
            // An empty tile picks nothing, so the move and drop branches stay idle until the next
            // touch down.
            tilePicked = tile is { creature: not null } ? tile : null;
            creaturePicked = tilePicked?.creature;
        }
        else if (tilePicked is not null && Input.TouchCount > 0 && Input.GetTouch(0).Phase is TouchPhase.Moved or TouchPhase.Stationary)
        {
            if (CastRay(out var hit) && creaturePicked is not null) creaturePicked.Transform.Position = hit.Point;
        }
        else if (tilePicked is not null && (Input.TouchCount == 0 || Input.GetTouch(0).Phase is TouchPhase.Ended or TouchPhase.Canceled))
        {
            Drop();
        }
    }

    private void Drop()
    {
        creaturePicked?.animationDrag?.StopIfPlaying();
        var tile = Input.TouchCount > 0 ? TileUnderTouch() : null;
        var context = CA_Context.Instance;
        // The picked tile still holds its creature, so it is ruled out before HasCreature;
        // otherwise a drop in place would swap the tile with itself.
        if (tile is null || tile == tilePicked || context is null) tilePicked!.SetCreature(creaturePicked);
        else if (tile.HasCreature()) context.SwapCreature(tilePicked!, tile);
        else context.MoveCreature(tilePicked!, tile);
        tilePicked = null;
        creaturePicked = null;
    }

    private bool CastRay(out RaycastHit hit)
    {
        hit = default;
        if (cam is null || Input.TouchCount == 0) return false;
        return World.Physics.Raycast(cam.ScreenPointToRay(Input.GetTouch(0).Position), out hit, RayLength);
    }

    private CA_Tile? TileUnderTouch() => CastRay(out var hit) ? hit.GameObject.GetComponentInParent<CA_Tile>() : null;
}
