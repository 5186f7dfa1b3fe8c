using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Physics;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// Merge mode's touch handling, once per frame while enabled: a down on a player creature picks it
/// up, the first touch drags it over the board with the merge cue and the drop highlight, and the
/// release merges, swaps, moves or sends it back. One touch drives the drag; a second finger
/// neither starts nor takes over one. While a view is on the stack the drag waits.
/// </summary>
public sealed class MergeGameplayInput : Component
{
    public const float RayLength = 100f;

    public LayerMask mask;
    public Camera? cam;
    public Tile? tilePicked;
    public Creature? creaturePicked;
    public Tile? tileHighlighted;
    public List<Tile> listMergable = [];
    public MergeHandler mergeHandler = new();
    public CreatureManager? creatureManager;

    public void Init()
    {
        cam = MainContext.Instance.cam;
        creatureManager = MainContext.Instance.creatureManager;
    }

    public void Activate() => Enabled = true;

    public void Deactivate() => Enabled = false;

    /// <summary>The fight button refuses to start while this holds.</summary>
    public bool IsDragging() => tilePicked is not null;

    // A blocker that arrives mid-drag, or the mode switching off, would otherwise leave the
    // creature hanging off its tile and the fight button refusing until the next touch.
    protected override void OnDisable() => CancelDrag();

    protected override void Update()
    {
        if (ViewManager.Instance.IsAnyViewActive()) return;
        if (IsDown())
        {
            // A drag whose release was missed (it came while a view was shown) ends before anything new starts.
            CancelDrag();
            var t = GetTileUnderFinger(startOfTouch: true);
            if (t is not null && t.HasCreature()) StartDrag(t);
        }
        else if (tilePicked is not null && IsPressed()) Drag();
        else if (tilePicked is not null && IsUp()) Drop();
    }

    private static bool IsDown() => Input.TouchCount == 1 && Input.GetTouch(0).Phase == TouchPhase.Began;

    private static bool IsPressed() => Input.TouchCount >= 1 && Input.GetTouch(0).Phase is TouchPhase.Moved or TouchPhase.Stationary;

    private static bool IsUp() => Input.TouchCount >= 1 && Input.GetTouch(0).Phase is TouchPhase.Ended or TouchPhase.Canceled;

    private bool CastRay(out RaycastHit hit)
    {
        hit = default;
        if (cam is null) return false;
        var ray = cam.ScreenPointToRay(Input.GetTouch(0).Position);
        return World.Physics.Raycast(ray, out hit, RayLength, mask);
    }

    /// <summary>
    /// The player tile under the first touch, or none. A touch that starts on the interface (a
    /// button drawn over the board) belongs to the interface, so it picks no tile.
    /// </summary>
    private Tile? GetTileUnderFinger(bool startOfTouch)
    {
        if (startOfTouch && World.UI.IsPointerOverUI(Input.GetTouch(0).FingerId)) return null;
        return CastRay(out var hit) ? AsPlayerTile(hit) : null;
    }

    private static Tile? AsPlayerTile(RaycastHit hit) =>
        hit.GameObject.GetComponent<Tile>() is { team.type: TeamType.Player } tile ? tile : null;

    private void StartDrag(Tile t)
    {
        tilePicked = t;
        creaturePicked = t.creature;
        listMergable.Clear();
        foreach (var other in PlayerTiles())
        {
            if (other == t || other.creature is not { } c || c.data.id != creaturePicked!.data.id) continue;
            listMergable.Add(other);
            other.mergeAnimation?.OnMergableStart();
        }
    }

    private void Drag()
    {
        if (!CastRay(out var hit)) return;
        var target = AsPlayerTile(hit);

        var h = target is null ? new MergeHandler() : creatureManager!.GetMergeHandler(tilePicked!, target);
        foreach (var tile in TargetsOf(mergeHandler).Except(TargetsOf(h))) tile.mergeAnimation?.OnMergingEnd();
        foreach (var tile in TargetsOf(h).Except(TargetsOf(mergeHandler))) tile.mergeAnimation?.OnMergingStart();
        mergeHandler = h;

        if (target is null) HideHighlight();
        else if (target != tileHighlighted)
        {
            HideHighlight();
            target.highlight?.Show();
            tileHighlighted = target;
        }

        creaturePicked?.animationDrag?.Play(hit.Point);
    }

    private void Drop()
    {
        EndCues();
        var t2 = GetTileUnderFinger(startOfTouch: false);
        var picked = tilePicked!;
        if (t2 is null || t2 == picked) creaturePicked?.ResetToTilePos();
        else if (t2.creature is { } other && other.data.id == creaturePicked?.data.id) creatureManager!.MergeCreature(picked, t2);
        else if (t2.HasCreature()) creatureManager!.SwapCreature(picked, t2);
        else creatureManager!.MoveCreature(picked, t2);
        HideHighlight();
        ResetDragState();
    }

    /// <summary>Puts a picked creature back on its tile and ends every cue of the drag; nothing else changes.</summary>
    public void CancelDrag()
    {
        if (tilePicked is null) return;
        EndCues();
        creaturePicked?.ResetToTilePos();
        HideHighlight();
        ResetDragState();
    }

    private void EndCues()
    {
        foreach (var tile in TargetsOf(mergeHandler)) tile.mergeAnimation?.OnMergingEnd();
        foreach (var tile in listMergable) tile.mergeAnimation?.OnMergableEnd();
        listMergable.Clear();
        creaturePicked?.animationDrag?.StopIfPlaying();
    }

    private void HideHighlight()
    {
        tileHighlighted?.highlight?.Hide();
        tileHighlighted = null;
    }

    private void ResetDragState()
    {
        tilePicked = null;
        creaturePicked = null;
        mergeHandler = new MergeHandler();
    }

    /// <summary>The tiles of a merge after the dragged one: the tile that would receive the merge.</summary>
    private static IEnumerable<Tile> TargetsOf(MergeHandler h) => h.tiles.Skip(1);

    private static List<Tile> PlayerTiles() => GameplayContext.Instance.levelGenerator?.listPlayerTile ?? [];
}
