using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// Keeps the board clear of the merge screen: on the merge pose, when the camera as placed would put a
/// tile or a creature under a shown button or label of <see cref="keepOut"/>, it moves back along its
/// line of sight (and along the board) to the nearest place from which the board's tiles and creatures
/// stand in the space those leave free, on the screen. Where the authored placement leaves room all
/// round (a wide window, whose side columns stand beside the board), it comes closer instead, as close
/// as the board still fits, so the board takes the window's height. Fitted again when the window's size
/// or the set of shown elements changes; an element is taken where it rests, not where it slides or pops in.
/// </summary>
public sealed class MergeBoardFit : Component
{
    /// <summary>The pose's virtual camera, placed as authored.</summary>
    public Transform? target;

    /// <summary>The point the authored placement looks at.</summary>
    public Vector3 lookAt;

    /// <summary>Half the board's size on the ground, and the height its creatures reach.</summary>
    public Vector3 halfSize = new(3f, 1.8f, 4.8f);

    /// <summary>How far the front row's creatures reach past the board's near edge, in world units.</summary>
    public float frontOverhang = 0.9f;

    /// <summary>The board's rows, front to back: each is kept clear on its own, so the far rows may stand between the side columns and the near ones under them.</summary>
    public int rows = 8;

    /// <summary>The side columns of buttons: on a narrow screen they shrink, down to <see cref="minColumnScale"/>, so the board keeps room between them.</summary>
    public List<Transform> columns = [];

    /// <summary>The canvas width at and above which the columns keep their full size.</summary>
    public float columnsFullWidth = 1500f;

    public float minColumnScale = 0.7f;

    /// <summary>Canvas units kept free between the board and an element.</summary>
    public float margin = 12f;

    /// <summary>The farthest back the camera goes, as a multiple of its authored distance.</summary>
    public float maxDistance = 2.4f;

    /// <summary>The closest the camera comes where there is room to spare, as a multiple of its authored distance.</summary>
    public float minDistance = 0.5f;

    public List<RectTransform> keepOut = [];

    /// <summary>Elements that stand elsewhere in a window wider than tall, beside the board rather than under it.</summary>
    public List<WideWindowPlace> widePlaces = [];

    private const int Steps = 14;
    private static readonly float[] Shifts = [0f, -0.3f, 0.3f, -0.6f, 0.6f, -0.9f, 0.9f, -1.2f, 1.2f, -1.6f, 1.6f, -2f, 2f];

    private Vector3 authored;
    private bool hasAuthored;
    private int fittedKey;
    private readonly List<Rect> rects = [];
    private readonly Vector2[] corners = new Vector2[8];
    private readonly List<Vector2> hull = new(9);

    /// <summary>Where the fit put the camera, as (distance multiple, shift along the board).</summary>
    public (float distance, float shift) Fitted { get; private set; } = (1f, 0f);

    protected override void OnEnable()
    {
        fittedKey = 0;
        Refit();
    }

    protected override void Update() => Refit();

    /// <summary>Fits again when what it fitted against changed.</summary>
    public void Refit()
    {
        if (target is null) return;
        if (!hasAuthored)
        {
            authored = target.Position;
            hasAuthored = true;
        }
        int key = Key();
        if (key == fittedKey) return;
        fittedKey = key;
        ScaleColumns();
        bool wide = World.Screen.Width > World.Screen.Height;
        foreach (var place in widePlaces) place.Apply(wide);
        // An element shown this frame is laid out before it is measured.
        LayoutSystem.Of(World).Run();
        CollectRects();
        Fitted = Fit();
        target.Position = Place(Fitted.distance, Fitted.shift);
    }

    private void ScaleColumns()
    {
        foreach (var column in columns)
        {
            var width = (column as RectTransform)?.Canvas?.CanvasSize.X ?? columnsFullWidth;
            column.LocalScale = new Vector3(Math.Clamp(width / columnsFullWidth, minColumnScale, 1f));
        }
    }

    private Vector3 Place(float distance, float shift) => lookAt + (authored - lookAt) * distance + new Vector3(0, 0, shift);

    private (float, float) Fit()
    {
        // Room to spare as authored: as close as the board still fits; a board not wholly on the screen from there stays as authored.
        if (Clear(Place(1f, 0f), inScreen: false)) return ShiftThatFits(1f) is { } shift ? Nearest(1f, minDistance, shift) : (1f, 0f);
        // Too crowded to fit even from the farthest back: the farthest back is the best there is.
        return ShiftThatFits(maxDistance) is { } farShift ? Nearest(maxDistance, 1f, farShift) : (maxDistance, 0f);
    }

    /// <summary>The distance nearest to <paramref name="fails"/> that still fits, between it and <paramref name="fits"/> (which fits with <paramref name="shift"/>), found by halving.</summary>
    private (float, float) Nearest(float fits, float fails, float shift)
    {
        for (int i = 0; i < Steps; i++)
        {
            float mid = (fits + fails) / 2f;
            if (ShiftThatFits(mid) is { } s)
            {
                fits = mid;
                shift = s;
            }
            else fails = mid;
        }
        return (fits, shift);
    }

    private float? ShiftThatFits(float distance)
    {
        foreach (float s in Shifts)
        {
            if (Clear(Place(distance, s), inScreen: true)) return s;
        }
        return null;
    }

    /// <summary>Whether the board seen from <paramref name="position"/> touches no element (and, when asked, stays on the screen), row by row.</summary>
    private bool Clear(Vector3 position, bool inScreen)
    {
        var screen = World.Screen;
        if (inScreen)
        {
            // The front row's creatures reach past the board's edge toward the camera: they stay on the screen too.
            if (!Project(position, -halfSize.Z - frontOverhang, halfSize.Z)) return false;
            foreach (var p in hull)
            {
                if (p.Y < 0 || p.Y > screen.Height || p.X < -0.03f * screen.Width || p.X > 1.03f * screen.Width) return false;
            }
        }
        float rowDepth = 2f * halfSize.Z / rows;
        for (int row = 0; row < rows; row++)
        {
            float z = -halfSize.Z + row * rowDepth;
            if (!Project(position, z, z + rowDepth)) return false;
            foreach (var r in rects)
            {
                if (Overlaps(hull, r)) return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The slab of the board from <paramref name="z0"/> to <paramref name="z1"/> (a row, its creatures' height
    /// included) seen from <paramref name="position"/> with the authored rotation, as a convex outline in screen pixels.
    /// </summary>
    private bool Project(Vector3 position, float z0, float z1)
    {
        var camera = Camera.Main;
        var virtualCamera = target!.GameObject.GetComponent<VirtualCamera>();
        if (camera is null) return false;
        var screen = World.Screen;
        float aspect = screen.Aspect;
        float fov = virtualCamera?.fieldOfView ?? camera.FieldOfView;
        float tan = camera.TanHalfFovFor(fov, aspect);
        var inverse = Quaternion.Inverse(target.Rotation);
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? -halfSize.X : halfSize.X, (i & 2) == 0 ? 0f : halfSize.Y, (i & 4) == 0 ? z0 : z1);
            var p = Vector3.Transform(corner - position, inverse);
            if (p.Z < camera.NearClip) return false;
            corners[i] = new Vector2((p.X / (p.Z * tan * aspect) + 1f) / 2f * screen.Width, (p.Y / (p.Z * tan) + 1f) / 2f * screen.Height);
        }
        ConvexHull(corners, hull);
        return true;
    }

    private void CollectRects()
    {
        rects.Clear();
        foreach (var rt in keepOut)
        {
            if (!IsShown(rt) || rt.Canvas is not { } canvas) continue;
            var r = RestingRect(rt);
            float s = canvas.ScaleFactor;
            rects.Add(Rect.FromMinMax((r.Min - new Vector2(margin)) * s, (r.Max + new Vector2(margin)) * s));
        }
    }

    /// <summary>The element's rect at its own scale 1, without the slide of the screen part it stands in.</summary>
    private static Rect RestingRect(RectTransform rt)
    {
        var parentScale = rt.Parent is RectTransform p ? p.CanvasMapping.scale : Vector2.One;
        var origin = rt.CanvasMapping.origin;
        var local = rt.LocalRect;
        var min = origin + parentScale * local.Min;
        var max = origin + parentScale * local.Max;
        var slide = Vector2.Zero;
        for (var t = rt.Parent; t is RectTransform part; t = t.Parent)
        {
            if (part.GameObject.GetComponent<AnchoredPositionAnimation>() is { } anim && anim.target == part) slide += part.AnchoredPosition - anim.end;
        }
        return Rect.FromMinMax(Vector2.Min(min, max) - slide, Vector2.Max(min, max) - slide);
    }

    /// <summary>Shown when its screen shows: active up to its canvas, and its content shown where it hides only that.</summary>
    private static bool IsShown(RectTransform rt)
    {
        for (Transform? t = rt; t is not null && t.GameObject.GetComponent<Canvas>() is null; t = t.Parent)
        {
            if (!t.GameObject.ActiveSelf) return false;
        }
        return rt.GameObject.GetComponent<LayoutElement>() is not { shownWith: { } content } || content.ActiveSelf;
    }

    private int Key()
    {
        var hash = new HashCode();
        hash.Add(World.Screen.Width);
        hash.Add(World.Screen.Height);
        foreach (var rt in keepOut) hash.Add(IsShown(rt));
        return hash.ToHashCode() | 1;
    }

    /// <summary>Whether a convex outline and a rectangle overlap: no axis of either separates them.</summary>
    public static bool Overlaps(List<Vector2> polygon, Rect r)
    {
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        foreach (var p in polygon)
        {
            (minX, maxX, minY, maxY) = (MathF.Min(minX, p.X), MathF.Max(maxX, p.X), MathF.Min(minY, p.Y), MathF.Max(maxY, p.Y));
        }
        if (maxX <= r.X || minX >= r.X + r.Width || maxY <= r.Y || minY >= r.Y + r.Height) return false;
        for (int i = 0; i < polygon.Count; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Count];
            var normal = new Vector2(b.Y - a.Y, a.X - b.X);
            float edge = Vector2.Dot(normal, a);
            // The rect lies wholly outside this edge (the outline turns counter-clockwise, so outside is where the normal points).
            float nearest = float.MaxValue;
            foreach (var c in new[] { r.Min, r.Max, new Vector2(r.X, r.Y + r.Height), new Vector2(r.X + r.Width, r.Y) }) nearest = MathF.Min(nearest, Vector2.Dot(normal, c));
            if (nearest >= edge) return false;
        }
        return true;
    }

    /// <summary>The convex hull of <paramref name="points"/>, counter-clockwise.</summary>
    public static void ConvexHull(Vector2[] points, List<Vector2> hull)
    {
        hull.Clear();
        var sorted = points.OrderBy(p => p.X).ThenBy(p => p.Y).ToArray();
        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
        foreach (var p in sorted)
        {
            while (hull.Count >= 2 && Cross(hull[^2], hull[^1], p) <= 0) hull.RemoveAt(hull.Count - 1);
            hull.Add(p);
        }
        int lower = hull.Count + 1;
        for (int i = sorted.Length - 2; i >= 0; i--)
        {
            while (hull.Count >= lower && Cross(hull[^2], hull[^1], sorted[i]) <= 0) hull.RemoveAt(hull.Count - 1);
            hull.Add(sorted[i]);
        }
        hull.RemoveAt(hull.Count - 1);
    }
}
