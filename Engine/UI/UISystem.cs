using System.Numerics;

namespace Sorvanta.Engine.UI;

/// <summary>One graphic to draw this frame, with everything resolved: screen rect, colour, scale.</summary>
public readonly record struct UIDrawItem(Graphic Graphic, Canvas Canvas, Rect ScreenRect, Color Color, float Scale);

/// <summary>
/// The interface side of a world: canvases, the draw list computed in the layout step, and the
/// pointer raycaster that delivers down/up/click to the topmost element under each touch.
/// </summary>
public sealed class UISystem
{
    private readonly World world;
    private readonly List<Canvas> canvases = [];
    private readonly List<UIDrawItem> drawList = [];
    private readonly Dictionary<int, (GameObject? target, PointerEventData data)> presses = [];
    private readonly HashSet<int> pointersOverUI = [];
    private int canvasOrderSeed;
    private readonly Dictionary<Canvas, int> canvasOrder = [];

    internal UISystem(World world) => this.world = world;

    public ITextMeasurer TextMeasurer { get; set; } = new ApproximateTextMeasurer();

    /// <summary>Screen-space graphics back to front, as of the last layout step.</summary>
    public IReadOnlyList<UIDrawItem> DrawList => drawList;

    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>Whether the touch with this finger id was over a raycast target this frame.</summary>
    public bool IsPointerOverUI(int fingerId) => pointersOverUI.Contains(fingerId);

    internal void AddCanvas(Canvas c)
    {
        canvases.Add(c);
        if (!canvasOrder.ContainsKey(c)) canvasOrder[c] = canvasOrderSeed++;
    }

    internal void RemoveCanvas(Canvas c) => canvases.Remove(c);

    /// <summary>False when a canvas group above the object is not interactable.</summary>
    public bool IsInteractable(GameObject go)
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is { Interactable: false }) return false;
        }
        return true;
    }

    /// <summary>The topmost raycast target under a screen point, or null.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        for (int i = drawList.Count - 1; i >= 0; i--)
        {
            var item = drawList[i];
            var g = item.Graphic;
            if (!g.RaycastTarget || !g.IsActiveAndEnabled || !item.ScreenRect.Contains(screenPoint)) continue;
            if (BlocksRaycasts(g.GameObject)) return g;
        }
        return null;
    }

    private static bool BlocksRaycasts(GameObject go)
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is { BlocksRaycasts: false }) return false;
        }
        return true;
    }

    /// <summary>Frame step 2, right after the input snapshot.</summary>
    internal void DispatchPointers()
    {
        pointersOverUI.Clear();
        foreach (var touch in world.Input.Touches)
        {
            var hit = HitTest(touch.Position);
            if (hit is not null) pointersOverUI.Add(touch.FingerId);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                {
                    var target = hit is null ? null : FindHandler<IPointerDownHandler>(hit.GameObject) ?? FindHandler<IPointerClickHandler>(hit.GameObject);
                    var data = new PointerEventData { PointerId = touch.FingerId, Position = touch.Position, PressPosition = touch.Position, PressTarget = target };
                    presses[touch.FingerId] = (target, data);
                    if (target is not null) Send<IPointerDownHandler>(target, h => h.OnPointerDown(data));
                    break;
                }
                case TouchPhase.Moved or TouchPhase.Stationary:
                    if (presses.TryGetValue(touch.FingerId, out var held)) held.data.Position = touch.Position;
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled:
                {
                    if (!presses.Remove(touch.FingerId, out var press)) break;
                    press.data.Position = touch.Position;
                    if (press.target is null || !press.target.IsAlive) break;
                    Send<IPointerUpHandler>(press.target, h => h.OnPointerUp(press.data));
                    if (touch.Phase == TouchPhase.Ended && hit is not null && FindHandler<IPointerClickHandler>(hit.GameObject) == press.target)
                        Send<IPointerClickHandler>(press.target, h => h.OnPointerClick(press.data));
                    break;
                }
            }
        }
    }

    private static GameObject? FindHandler<T>(GameObject from) where T : class
    {
        for (var t = from.Transform; t is not null; t = t.Parent)
        {
            foreach (var c in t.GameObject.Components)
            {
                if (c is T && c.IsActiveAndEnabled) return t.GameObject;
            }
        }
        return null;
    }

    private void Send<T>(GameObject target, Action<T> call) where T : class
    {
        foreach (var c in target.Components.ToArray())
        {
            if (c is not T handler || !c.IsActiveAndEnabled) continue;
            try
            {
                call(handler);
            }
            catch (Exception e)
            {
                world.Log.Exception(e, $"Pointer event {typeof(T).Name} on '{target.Name}'");
            }
        }
    }

    /// <summary>Frame step 9: resolves every screen-space graphic's rect and colour for drawing and hit tests.</summary>
    internal void Layout()
    {
        drawList.Clear();
        var roots = canvases.Where(c => c.IsRoot && c.RenderMode == CanvasRenderMode.ScreenSpace)
            .OrderBy(c => c.SortingOrder).ThenBy(c => canvasOrder[c]).ToList();
        foreach (var canvas in roots) Collect(canvas, canvas.Transform, 1f);
    }

    private void Collect(Canvas canvas, Transform t, float alpha)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy) return;
        if (go.GetComponent<CanvasGroup>() is { } group) alpha *= group.Alpha;
        if (alpha <= 0f) return;
        if (t is RectTransform rt)
        {
            foreach (var c in go.Components)
            {
                if (c is not Graphic g || !g.Enabled) continue;
                var rect = rt.CanvasRect;
                float scale = canvas.ScaleFactor;
                var screen = new Rect(rect.X * scale, rect.Y * scale, rect.Width * scale, rect.Height * scale);
                var color = g.Color;
                color.A *= alpha;
                if (go.GetComponentInParent<Button>() is { } b && (b.TargetGraphic ?? go.GetComponent<Graphic>()) == g)
                {
                    if (!b.IsInteractableNow) color *= b.DisabledTint;
                    else if (b.IsPressed) color *= b.PressedTint;
                }
                var (_, mapScale) = rt.CanvasMapping;
                drawList.Add(new UIDrawItem(g, canvas, screen, color, scale * mapScale.Y));
            }
        }
        foreach (var child in t.Children) Collect(canvas, child, alpha);
    }
}
