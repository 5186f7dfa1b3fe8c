using System.Numerics;
using Sorvanta.Engine.Rendering;

namespace Sorvanta.Engine.UI;

/// <summary>
/// One graphic to draw this frame, with everything resolved: screen rect, colour, scale. When
/// <see cref="Clip"/> is set, only the part inside that screen rect is drawn (scroll views). A
/// shadow item repeats its graphic offset, in the shadow's colour, without outline, before the
/// graphic itself; the pointer never hits it. An image whose sprite shows a picture carries it in
/// <see cref="Picture"/>, drawn in place of the shape.
/// </summary>
public readonly record struct UIDrawItem(Graphic Graphic, Canvas Canvas, Rect ScreenRect, Color Color, float Scale,
    Rect? Clip = null, bool IsShadow = false, DrawnPicture? Picture = null);

/// <summary>
/// A picture of the atlas as drawn: <see cref="ScreenRect"/> is the picture fitted in its sprite's area,
/// <see cref="Uv"/> its pixels in the atlas (fractions, y down from the atlas's top row).
/// </summary>
public readonly record struct DrawnPicture(string Name, Rect ScreenRect, Rect Uv);

/// <summary>
/// The interface side of a world: canvases, the draw list computed in the layout step, and the
/// pointer raycaster that delivers down/up/click to the topmost element under each touch.
/// </summary>
public sealed class UISystem
{
    private readonly World world;
    private readonly List<Canvas> canvases = [];
    private readonly List<UIDrawItem> drawList = [];
    private readonly List<UIDrawItem> worldDrawList = [];
    private readonly List<(Canvas canvas, float depth)> worldCanvases = [];
    private readonly List<Canvas> screenCanvases = [];
    // The orderings are made once: a lambda that reads this system's fields is a new object each time.
    private Comparison<Canvas>? bySortingOrder;
    private Comparison<(Canvas canvas, float depth)>? farToNear;
    private readonly Dictionary<int, Press> presses = [];
    private readonly HashSet<int> pointersOverUI = [];
    private int canvasOrderSeed;
    private readonly Dictionary<Canvas, int> canvasOrder = [];

    internal UISystem(World world) => this.world = world;

    public ITextMeasurer TextMeasurer { get; set; } = new ApproximateTextMeasurer();

    /// <summary>Screen pixels a pressed pointer must move before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The input field that has the keyboard, if any.</summary>
    public InputField? FocusedField { get; internal set; }

    private sealed class Press(GameObject? target, GameObject? dragTarget, PointerEventData data)
    {
        public GameObject? Target = target;
        public readonly GameObject? DragTarget = dragTarget;
        public readonly PointerEventData Data = data;
    }

    /// <summary>
    /// Screen-space graphics back to front, as of the last layout step. A headless world lays them out
    /// when they are first read (drawn, or hit by the pointer) after a layout step.
    /// </summary>
    public IReadOnlyList<UIDrawItem> DrawList
    {
        get
        {
            if (screenLayoutDue) LayoutScreen();
            return drawList;
        }
    }

    private bool screenLayoutDue;

    /// <summary>
    /// Graphics of world-space canvases as their cameras see them, as of the last layout step: canvases
    /// far to near, each in hierarchy order. The host draws them over the 3D scene and under the screen
    /// canvases; the pointer never hits them. Only drawing needs them: a headless world lays them out
    /// when they are first read after a layout step.
    /// </summary>
    public IReadOnlyList<UIDrawItem> WorldDrawList
    {
        get
        {
            if (worldLayoutDue) LayoutWorld();
            return worldDrawList;
        }
    }

    private bool worldLayoutDue;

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
        if (screenLayoutDue) LayoutScreen();
        for (int i = drawList.Count - 1; i >= 0; i--)
        {
            var item = drawList[i];
            var g = item.Graphic;
            if (item.IsShadow || !g.RaycastTarget || !g.IsActiveAndEnabled || !item.ScreenRect.Contains(screenPoint)) continue;
            if (item.Clip is { } clip && !clip.Contains(screenPoint)) continue;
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
                    var dragTarget = hit is null ? null : FindHandler<IDragHandler>(hit.GameObject);
                    var data = new PointerEventData { PointerId = touch.FingerId, Position = touch.Position, PressPosition = touch.Position, PressTarget = target };
                    presses[touch.FingerId] = new Press(target, dragTarget, data);
                    if (target is not null) Send<IPointerDownHandler>(target, h => h.OnPointerDown(data));
                    break;
                }
                case TouchPhase.Moved or TouchPhase.Stationary:
                    if (presses.TryGetValue(touch.FingerId, out var held)) Move(held, touch.Position);
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled:
                {
                    if (!presses.Remove(touch.FingerId, out var press)) break;
                    Move(press, touch.Position);
                    var data = press.Data;
                    if (data.IsDragging)
                    {
                        data.IsDragging = false;
                        if (press.DragTarget is { IsAlive: true } dragged) Send<IEndDragHandler>(dragged, h => h.OnEndDrag(data));
                    }
                    if (press.Target is null || !press.Target.IsAlive) break;
                    Send<IPointerUpHandler>(press.Target, h => h.OnPointerUp(data));
                    if (touch.Phase == TouchPhase.Ended && hit is not null && FindHandler<IPointerClickHandler>(hit.GameObject) == press.Target)
                        Send<IPointerClickHandler>(press.Target, h => h.OnPointerClick(data));
                    break;
                }
            }
        }
        DispatchScroll();
    }

    private void Move(Press press, Vector2 position)
    {
        var data = press.Data;
        data.Delta = position - data.Position;
        data.Position = position;
        if (press.DragTarget is not { IsAlive: true } dragTarget) return;
        if (!data.IsDragging)
        {
            if (Vector2.Distance(position, data.PressPosition) < DragThreshold) return;
            data.IsDragging = true;
            if (press.Target is { } pressed && pressed != dragTarget)
            {
                // A drag that starts on a button inside a scroll view takes the press away from the button.
                if (pressed.IsAlive) Send<IPointerUpHandler>(pressed, h => h.OnPointerUp(data));
                press.Target = null;
                data.PressTarget = null;
            }
            Send<IBeginDragHandler>(dragTarget, h => h.OnBeginDrag(data));
        }
        if (data.Delta != Vector2.Zero) Send<IDragHandler>(dragTarget, h => h.OnDrag(data));
    }

    private void DispatchScroll()
    {
        float wheel = world.Input.ScrollDelta;
        if (wheel == 0f) return;
        var at = world.Input.PointerPosition;
        if (HitTest(at) is not { } hit || FindHandler<IScrollHandler>(hit.GameObject) is not { } target) return;
        var data = new PointerEventData { PointerId = 0, Position = at, PressPosition = at, ScrollDelta = wheel };
        Send<IScrollHandler>(target, h => h.OnScroll(data));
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

    /// <summary>Frame step 9: resolves every canvas graphic's screen rect and colour for drawing and hit tests.</summary>
    internal void Layout()
    {
        if (world.IsDrawn)
        {
            LayoutScreen();
            LayoutWorld();
        }
        else screenLayoutDue = worldLayoutDue = true;
    }

    private void LayoutScreen()
    {
        screenLayoutDue = false;
        drawList.Clear();
        screenCanvases.Clear();
        foreach (var c in canvases)
        {
            if (c.IsRoot && c.RenderMode == CanvasRenderMode.ScreenSpace) screenCanvases.Add(c);
        }
        // By sorting order; ties keep the order the canvases were made in.
        screenCanvases.Sort(bySortingOrder ??= (a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : canvasOrder[a].CompareTo(canvasOrder[b]));
        foreach (var canvas in screenCanvases)
        {
            Collect(drawList, canvas, canvas.Transform, 1f, null, null, null, CanvasPlacer.Screen(canvas.ScaleFactor));
        }
    }

    /// <summary>
    /// A world-space canvas is drawn facing its camera: each graphic's rect centre is carried through the
    /// canvas's transform into the world and projected; its size follows the canvas's world scale at that depth.
    /// </summary>
    private void LayoutWorld()
    {
        worldLayoutDue = false;
        worldDrawList.Clear();
        worldCanvases.Clear();
        foreach (var c in canvases)
        {
            if (!c.IsRoot || c.RenderMode != CanvasRenderMode.WorldSpace) continue;
            var cam = c.WorldCamera is { IsActiveAndEnabled: true } own ? own : world.Rendering.MainCamera;
            if (cam is null) continue;
            float depth = cam.WorldToViewportPoint(c.Transform.Position).Z;
            if (depth > cam.NearClip) worldCanvases.Add((c, depth));
        }
        // Far to near, so nearer bars cover farther ones; ties keep the order the canvases were made in.
        worldCanvases.Sort(farToNear ??= (a, b) => a.depth != b.depth ? b.depth.CompareTo(a.depth) : canvasOrder[a.canvas].CompareTo(canvasOrder[b.canvas]));
        foreach (var (canvas, _) in worldCanvases)
        {
            var cam = canvas.WorldCamera is { IsActiveAndEnabled: true } own ? own : world.Rendering.MainCamera!;
            Collect(worldDrawList, canvas, canvas.Transform, 1f, null, null, null, CanvasPlacer.World(canvas, cam));
        }
    }

    /// <param name="parentPlacement">The parent's placement on the canvas, carried down the walk.</param>
    /// <param name="button">The nearest button at or above the parent, whose tint its graphic takes.</param>
    /// <param name="place">How the canvas's rects reach the screen.</param>
    private void Collect(List<UIDrawItem> into, Canvas canvas, Transform t, float alpha, Rect? clip,
        RectTransform.Placement? parentPlacement, Button? button, in CanvasPlacer place)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy) return;
        if (go.GetComponent<CanvasGroup>() is { } group) alpha *= group.Alpha;
        if (alpha <= 0f) return;
        button = go.GetComponent<Button>() ?? button;
        var rt = t as RectTransform;
        var placement = rt?.PlaceUnder(parentPlacement);
        // An element whose size came out negative (an inset fill of an empty bar) has nothing to draw:
        // its rect, put in order, would be a stub of the inset's width. Its children are still walked.
        if (rt is not null && placement is { Size: { X: >= 0, Y: >= 0 } } at && place.Place(rt.RectOf(at)) is { } placed)
        {
            var (screen, scale) = placed;
            var mapScale = at.Scale;
            var shadow = go.GetComponent<Shadow>();
            foreach (var c in go.Components)
            {
                if (c is not Graphic g || !g.Enabled || IsClippedAway(g, screen, clip, shadow)) continue;
                var color = g.Color;
                color.A *= alpha;
                var region = g is Image { Sprite: { } pictured } ? world.Rendering.PictureOf(pictured, world.Log) : null;
                if (shadow is { Enabled: true })
                {
                    var offset = shadow.EffectDistance * mapScale * scale;
                    var shade = shadow.EffectColor;
                    shade.A *= color.A;
                    var shifted = screen with { X = screen.X + offset.X, Y = screen.Y + offset.Y };
                    into.Add(new UIDrawItem(g, canvas, shifted, shade, scale * mapScale.Y, clip, IsShadow: true, PictureIn(region, g, shifted)));
                }
                if (button is { } b && (b.TargetGraphic ?? go.GetComponent<Graphic>()) == g)
                {
                    if (!b.IsInteractableNow) color *= b.DisabledTint;
                    else if (b.IsPressed) color *= b.PressedTint;
                }
                var drawn = screen;
                if (g is Image { Sprite: { } sprite })
                {
                    color *= sprite.color;
                    drawn = sprite.AreaOf(screen);
                }
                into.Add(new UIDrawItem(g, canvas, drawn, color, scale * mapScale.Y, clip, Picture: PictureIn(region, g, screen)));
            }
            // A mask clips what lies below it, not its own graphics.
            if (go.GetComponent<RectMask>() is { Enabled: true }) clip = clip is { } outer ? Rect.Intersect(outer, screen) : screen;
        }
        foreach (var child in t.Children) Collect(into, canvas, child, alpha, clip, placement, button, place);
    }

    /// <summary>The atlas picture an image shows, fitted in its sprite's area of <paramref name="screen"/>; none for a name the atlas lacks.</summary>
    private DrawnPicture? PictureIn(PictureRegion? region, Graphic g, Rect screen)
    {
        if (region is null || g is not Image { Sprite: { } sprite }) return null;
        return new DrawnPicture(region.name, sprite.PictureIn(region, sprite.AreaOf(screen)), world.Rendering.Pictures.UvOf(region.rect));
    }

    /// <summary>
    /// A graphic wholly outside its mask shows nothing and takes no touch, so it is left out (a long
    /// scrolled list draws only its rows in view). Text may run past its rect by about a line, and its
    /// shadow lies beside it, so those keep a margin of the rect's height.
    /// </summary>
    private static bool IsClippedAway(Graphic g, Rect screen, Rect? clip, Shadow? shadow)
    {
        if (clip is not { } c) return false;
        float margin = g is TextLabel || shadow is { Enabled: true } ? screen.Height : 0f;
        var reach = new Rect(screen.X - margin, screen.Y - margin, screen.Width + 2 * margin, screen.Height + 2 * margin);
        return !reach.Overlaps(c);
    }
}
