using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Physics;

namespace Sorvanta;

/// <summary>
/// Painting with a held finger: each frame the tile under the first touch is highlighted for the brush,
/// and while the finger rests or moves an empty enemy tile gets the selected creature, or an occupied
/// tile is cleared.
/// </summary>
public sealed class LevelEditorInput : Component
{
    private const float RayLength = 100f;

    public bool isActive;
    public LevelEditorInputBrushData brush = new();
    public LevelEditorTile? tile;
    public LevelEditorTile? tileHighlight;

    public void SetActive(bool isActive)
    {
        this.isActive = isActive;
        Enabled = isActive;
        if (isActive && brush.creature is null) brush.SelectDefaultCreature();
        if (!isActive) ClearHighlight();
    }

    protected override void Update()
    {
        if (!isActive) return;
        ClearHighlight();
        tile = TileUnderTouch();
        if (tile is null) return;
        var manager = LevelEditorContext.Instance.manager;
        bool held = Input.TouchCount > 0 && Input.GetTouch(0).Phase is TouchPhase.Moved or TouchPhase.Stationary;
        if (brush.operation == LevelEditorInputBrushOperation.Delete)
        {
            tile.SetHighlight(tile.CanDelete() ? LevelEditorTileHighlightType.Valid : LevelEditorTileHighlightType.Invalid);
            if (held && tile.CanDelete()) manager?.DeleteCreature(tile);
        }
        else
        {
            tile.SetHighlight(tile.CanCreate() ? LevelEditorTileHighlightType.Valid : LevelEditorTileHighlightType.Invalid);
            if (held && tile.CanCreate() && brush.creature is { } selected) manager?.CreateCreature(tile, selected.data);
        }
        tileHighlight = tile;
    }

    private void ClearHighlight()
    {
        tileHighlight?.SetHighlight(LevelEditorTileHighlightType.None);
        tileHighlight = null;
    }

    private LevelEditorTile? TileUnderTouch()
    {
        if (Input.TouchCount == 0) return null;
        var cam = LevelEditorContext.Instance.cam;
        if (cam is null) return null;
        var touch = Input.GetTouch(0);
        // Touches on the palette and the buttons are not paint.
        if (World.UI.IsPointerOverUI(touch.FingerId)) return null;
        var ray = cam.ScreenPointToRay(touch.Position);
        return World.Physics.Raycast(ray, out RaycastHit hit, RayLength) ? hit.GameObject.GetComponent<LevelEditorTile>() : null;
    }
}
