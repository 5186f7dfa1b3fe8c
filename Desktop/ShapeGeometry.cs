using System.Numerics;
using Sorvanta.Engine.UI;

namespace Sorvanta.Desktop;

/// <summary>
/// Triangles for interface images, in screen pixels with y up. Every shape is a convex polygon
/// (counter-clockwise), so fills are clips of it and outlines are rings between it and an inset copy.
/// Kept free of Raylib so tests can link it.
/// </summary>
public static class ShapeGeometry
{
    /// <summary>Working lists reused from call to call, so drawing a frame allocates nothing; one per caller thread.</summary>
    public sealed class Scratch
    {
        internal readonly List<Vector2> Outline = [], Inner = [], Clip = [], Clipped = [];
        internal readonly List<float> Angles = [];
    }

    /// <summary>The shape's boundary; a rounded corner's radius is clamped to half the short side.</summary>
    public static List<Vector2> Outline(ImageShape shape, Rect r, float cornerRadius)
    {
        var points = new List<Vector2>();
        Outline(shape, r, cornerRadius, points);
        return points;
    }

    private static void Outline(ImageShape shape, Rect r, float cornerRadius, List<Vector2> points)
    {
        points.Clear();
        if (r.Width <= 0 || r.Height <= 0) return;
        switch (shape)
        {
            case ImageShape.Ellipse:
                EllipsePoints(r, EllipseSegments(r), points);
                break;
            case ImageShape.RoundedRectangle when cornerRadius > 0:
                AddRoundedCorners(points, r, cornerRadius, CornerSegments(cornerRadius));
                break;
            default:
                points.Add(r.Min);
                points.Add(new Vector2(r.X + r.Width, r.Y));
                points.Add(r.Max);
                points.Add(new Vector2(r.X, r.Y + r.Height));
                break;
        }
    }

    /// <summary>Triangles of the shape, cut by the fill method and amount.</summary>
    public static List<Vector2> Fill(ImageShape shape, Rect r, float cornerRadius, FillMethod method, int origin, float amount)
    {
        var tris = new List<Vector2>();
        Fill(shape, r, cornerRadius, method, origin, amount, new Scratch(), tris);
        return tris;
    }

    /// <summary>The fill's triangles into <paramref name="tris"/> (cleared first).</summary>
    public static void Fill(ImageShape shape, Rect r, float cornerRadius, FillMethod method, int origin, float amount, Scratch scratch, List<Vector2> tris)
    {
        tris.Clear();
        var outline = scratch.Outline;
        Outline(shape, r, cornerRadius, outline);
        amount = Math.Clamp(amount, 0f, 1f);
        if (method == FillMethod.None || amount >= 1f)
        {
            Fan(outline, tris);
            return;
        }
        if (amount <= 0f) return;
        switch (method)
        {
            case FillMethod.Horizontal:
            {
                float w = r.Width * amount;
                if (origin == 0) Clip(outline, true, r.X, r.X + w, scratch);
                else Clip(outline, true, r.X + r.Width - w, r.X + r.Width, scratch);
                Fan(scratch.Clipped, tris);
                return;
            }
            case FillMethod.Vertical:
            {
                float h = r.Height * amount;
                if (origin == 0) Clip(outline, false, r.Y, r.Y + h, scratch);
                else Clip(outline, false, r.Y + r.Height - h, r.Y + r.Height, scratch);
                Fan(scratch.Clipped, tris);
                return;
            }
            default:
                // Clockwise from the top (origin 0) or from the bottom (origin 1).
                Radial(outline, r.Center, origin == 0 ? 0f : MathF.PI, amount * 2 * MathF.PI, scratch.Angles, tris);
                return;
        }
    }

    /// <summary>A band of the given width just inside the shape's boundary.</summary>
    public static List<Vector2> Ring(ImageShape shape, Rect r, float cornerRadius, float width)
    {
        var tris = new List<Vector2>();
        Ring(shape, r, cornerRadius, width, new Scratch(), tris);
        return tris;
    }

    /// <summary>The band's triangles into <paramref name="tris"/> (cleared first).</summary>
    public static void Ring(ImageShape shape, Rect r, float cornerRadius, float width, Scratch scratch, List<Vector2> tris)
    {
        tris.Clear();
        if (width <= 0 || r.Width <= 0 || r.Height <= 0) return;
        width = MathF.Min(width, MathF.Min(r.Width, r.Height) / 2);
        var inner = new Rect(r.X + width, r.Y + width, r.Width - 2 * width, r.Height - 2 * width);
        List<Vector2> outerPts = scratch.Outline, innerPts = scratch.Inner;
        outerPts.Clear();
        innerPts.Clear();
        if (shape == ImageShape.Ellipse)
        {
            // Same point count on both sides so the band pairs up point for point.
            int n = EllipseSegments(r);
            EllipsePoints(r, n, outerPts);
            EllipsePoints(inner, n, innerPts);
        }
        else
        {
            float radius = shape == ImageShape.RoundedRectangle ? MathF.Max(0, cornerRadius) : 0;
            int segments = radius > 0 ? CornerSegments(radius) : 1;
            AddRoundedCorners(outerPts, r, radius, segments);
            AddRoundedCorners(innerPts, inner, MathF.Max(0, radius - width), segments);
        }
        for (int i = 0; i < outerPts.Count; i++)
        {
            int j = (i + 1) % outerPts.Count;
            tris.Add(outerPts[i]);
            tris.Add(outerPts[j]);
            tris.Add(innerPts[j]);
            tris.Add(outerPts[i]);
            tris.Add(innerPts[j]);
            tris.Add(innerPts[i]);
        }
    }

    private static void EllipsePoints(Rect r, int n, List<Vector2> points)
    {
        var c = r.Center;
        for (int i = 0; i < n; i++)
        {
            float a = 2 * MathF.PI * i / n;
            points.Add(c + new Vector2(MathF.Cos(a) * r.Width / 2, MathF.Sin(a) * r.Height / 2));
        }
    }

    private static int EllipseSegments(Rect r) => Math.Clamp((int)MathF.Ceiling(MathF.PI * (r.Width + r.Height) / 2 / 4), 24, 160);

    private static int CornerSegments(float radius) => Math.Clamp((int)MathF.Ceiling(radius * MathF.PI / 2 / 3), 2, 24);

    /// <summary>Four quarter arcs, counter-clockwise from the bottom-right corner.</summary>
    private static void AddRoundedCorners(List<Vector2> points, Rect r, float radius, int segments)
    {
        radius = MathF.Min(radius, MathF.Min(r.Width, r.Height) / 2);
        Span<Vector2> centres =
        [
            new(r.X + r.Width - radius, r.Y + radius), new(r.X + r.Width - radius, r.Y + r.Height - radius),
            new(r.X + radius, r.Y + r.Height - radius), new(r.X + radius, r.Y + radius),
        ];
        for (int corner = 0; corner < 4; corner++)
        {
            float start = -MathF.PI / 2 + corner * MathF.PI / 2;
            for (int s = 0; s <= segments; s++)
            {
                float a = start + MathF.PI / 2 * s / segments;
                points.Add(centres[corner] + radius * new Vector2(MathF.Cos(a), MathF.Sin(a)));
            }
        }
    }

    private static void Fan(List<Vector2> polygon, List<Vector2> tris)
    {
        for (int i = 1; i + 1 < polygon.Count; i++)
        {
            tris.Add(polygon[0]);
            tris.Add(polygon[i]);
            tris.Add(polygon[i + 1]);
        }
    }

    /// <summary>The polygon between two lines of x (or y) into the scratch's clipped list.</summary>
    private static void Clip(List<Vector2> poly, bool alongX, float min, float max, Scratch scratch)
    {
        ClipHalf(poly, alongX, min, 1f, scratch.Clip);
        ClipHalf(scratch.Clip, alongX, max, -1f, scratch.Clipped);
    }

    /// <summary>Keeps the part of a convex polygon where (coordinate - bound) × sign is not negative.</summary>
    private static void ClipHalf(List<Vector2> poly, bool alongX, float bound, float sign, List<Vector2> result)
    {
        result.Clear();
        for (int i = 0; i < poly.Count; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % poly.Count];
            float da = ((alongX ? a.X : a.Y) - bound) * sign, db = ((alongX ? b.X : b.Y) - bound) * sign;
            if (da >= 0) result.Add(a);
            if ((da >= 0) != (db >= 0)) result.Add(a + (b - a) * (da / (da - db)));
        }
    }

    /// <summary>The part of a convex polygon swept clockwise from <paramref name="start"/> (0 = up) by <paramref name="sweep"/>.</summary>
    private static void Radial(List<Vector2> poly, Vector2 centre, float start, float sweep, List<float> angles, List<Vector2> tris)
    {
        // Between two neighbouring angles the boundary is one straight edge, so each wedge is one exact triangle.
        angles.Clear();
        angles.Add(0f);
        angles.Add(sweep);
        foreach (var p in poly)
        {
            var d = p - centre;
            float a = MathF.Atan2(d.X, d.Y) - start;
            a %= 2 * MathF.PI;
            if (a < 0) a += 2 * MathF.PI;
            if (a > 0 && a < sweep) angles.Add(a);
        }
        angles.Sort();
        for (int i = 0; i + 1 < angles.Count; i++)
        {
            if (angles[i + 1] - angles[i] < 1e-6f) continue;
            var p0 = BoundaryAt(poly, centre, start + angles[i]);
            var p1 = BoundaryAt(poly, centre, start + angles[i + 1]);
            tris.Add(centre);
            tris.Add(p1);
            tris.Add(p0);
        }
    }

    private static Vector2 BoundaryAt(List<Vector2> poly, Vector2 centre, float clockwiseFromUp)
    {
        var dir = new Vector2(MathF.Sin(clockwiseFromUp), MathF.Cos(clockwiseFromUp));
        float best = 0;
        for (int i = 0; i < poly.Count; i++)
        {
            var a = poly[i];
            var e = poly[(i + 1) % poly.Count] - a;
            float denom = Cross(dir, e);
            if (MathF.Abs(denom) < 1e-9f) continue;
            var ac = a - centre;
            float t = Cross(ac, e) / denom;
            float s = Cross(ac, dir) / denom;
            if (t > best && s >= -1e-4f && s <= 1 + 1e-4f) best = t;
        }
        return centre + dir * best;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
