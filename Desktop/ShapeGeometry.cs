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
    /// <summary>The shape's boundary; a rounded corner's radius is clamped to half the short side.</summary>
    public static List<Vector2> Outline(ImageShape shape, Rect r, float cornerRadius)
    {
        var points = new List<Vector2>();
        if (r.Width <= 0 || r.Height <= 0) return points;
        switch (shape)
        {
            case ImageShape.Ellipse:
                return EllipsePoints(r, EllipseSegments(r));
            case ImageShape.RoundedRectangle when cornerRadius > 0:
                AddRoundedCorners(points, r, cornerRadius, CornerSegments(cornerRadius));
                break;
            default:
                points.AddRange([r.Min, new Vector2(r.X + r.Width, r.Y), r.Max, new Vector2(r.X, r.Y + r.Height)]);
                break;
        }
        return points;
    }

    /// <summary>Triangles of the shape, cut by the fill method and amount.</summary>
    public static List<Vector2> Fill(ImageShape shape, Rect r, float cornerRadius, FillMethod method, int origin, float amount)
    {
        var outline = Outline(shape, r, cornerRadius);
        amount = Math.Clamp(amount, 0f, 1f);
        if (method == FillMethod.None || amount >= 1f) return Fan(outline);
        if (amount <= 0f) return [];
        switch (method)
        {
            case FillMethod.Horizontal:
            {
                float w = r.Width * amount;
                var clipped = origin == 0 ? ClipX(outline, r.X, r.X + w) : ClipX(outline, r.X + r.Width - w, r.X + r.Width);
                return Fan(clipped);
            }
            case FillMethod.Vertical:
            {
                float h = r.Height * amount;
                var clipped = origin == 0 ? ClipY(outline, r.Y, r.Y + h) : ClipY(outline, r.Y + r.Height - h, r.Y + r.Height);
                return Fan(clipped);
            }
            default:
                // Clockwise from the top (origin 0) or from the bottom (origin 1).
                return Radial(outline, r.Center, origin == 0 ? 0f : MathF.PI, amount * 2 * MathF.PI);
        }
    }

    /// <summary>A band of the given width just inside the shape's boundary.</summary>
    public static List<Vector2> Ring(ImageShape shape, Rect r, float cornerRadius, float width)
    {
        var tris = new List<Vector2>();
        if (width <= 0 || r.Width <= 0 || r.Height <= 0) return tris;
        width = MathF.Min(width, MathF.Min(r.Width, r.Height) / 2);
        var inner = new Rect(r.X + width, r.Y + width, r.Width - 2 * width, r.Height - 2 * width);
        List<Vector2> outerPts, innerPts;
        if (shape == ImageShape.Ellipse)
        {
            // Same point count on both sides so the band pairs up point for point.
            int n = EllipseSegments(r);
            outerPts = EllipsePoints(r, n);
            innerPts = EllipsePoints(inner, n);
        }
        else
        {
            float radius = shape == ImageShape.RoundedRectangle ? MathF.Max(0, cornerRadius) : 0;
            int segments = radius > 0 ? CornerSegments(radius) : 1;
            outerPts = [];
            innerPts = [];
            AddRoundedCorners(outerPts, r, radius, segments);
            AddRoundedCorners(innerPts, inner, MathF.Max(0, radius - width), segments);
        }
        for (int i = 0; i < outerPts.Count; i++)
        {
            int j = (i + 1) % outerPts.Count;
            tris.AddRange([outerPts[i], outerPts[j], innerPts[j]]);
            tris.AddRange([outerPts[i], innerPts[j], innerPts[i]]);
        }
        return tris;
    }

    private static List<Vector2> EllipsePoints(Rect r, int n)
    {
        var points = new List<Vector2>(n);
        var c = r.Center;
        for (int i = 0; i < n; i++)
        {
            float a = 2 * MathF.PI * i / n;
            points.Add(c + new Vector2(MathF.Cos(a) * r.Width / 2, MathF.Sin(a) * r.Height / 2));
        }
        return points;
    }

    private static int EllipseSegments(Rect r) => Math.Clamp((int)MathF.Ceiling(MathF.PI * (r.Width + r.Height) / 2 / 4), 24, 160);

    private static int CornerSegments(float radius) => Math.Clamp((int)MathF.Ceiling(radius * MathF.PI / 2 / 3), 2, 24);

    /// <summary>Four quarter arcs, counter-clockwise from the bottom-right corner.</summary>
    private static void AddRoundedCorners(List<Vector2> points, Rect r, float radius, int segments)
    {
        radius = MathF.Min(radius, MathF.Min(r.Width, r.Height) / 2);
        Vector2[] centres =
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

    private static List<Vector2> Fan(List<Vector2> polygon)
    {
        var tris = new List<Vector2>();
        for (int i = 1; i + 1 < polygon.Count; i++) tris.AddRange([polygon[0], polygon[i], polygon[i + 1]]);
        return tris;
    }

    private static List<Vector2> ClipX(List<Vector2> poly, float min, float max) =>
        ClipHalf(ClipHalf(poly, p => p.X - min), p => max - p.X);

    private static List<Vector2> ClipY(List<Vector2> poly, float min, float max) =>
        ClipHalf(ClipHalf(poly, p => p.Y - min), p => max - p.Y);

    /// <summary>Keeps the part of a convex polygon where <paramref name="side"/> is not negative.</summary>
    private static List<Vector2> ClipHalf(List<Vector2> poly, Func<Vector2, float> side)
    {
        var result = new List<Vector2>();
        for (int i = 0; i < poly.Count; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % poly.Count];
            float da = side(a), db = side(b);
            if (da >= 0) result.Add(a);
            if ((da >= 0) != (db >= 0)) result.Add(a + (b - a) * (da / (da - db)));
        }
        return result;
    }

    /// <summary>The part of a convex polygon swept clockwise from <paramref name="start"/> (0 = up) by <paramref name="sweep"/>.</summary>
    private static List<Vector2> Radial(List<Vector2> poly, Vector2 centre, float start, float sweep)
    {
        // Between two neighbouring angles the boundary is one straight edge, so each wedge is one exact triangle.
        var angles = new List<float> { 0f, sweep };
        foreach (var p in poly)
        {
            var d = p - centre;
            float a = MathF.Atan2(d.X, d.Y) - start;
            a %= 2 * MathF.PI;
            if (a < 0) a += 2 * MathF.PI;
            if (a > 0 && a < sweep) angles.Add(a);
        }
        angles.Sort();
        var tris = new List<Vector2>();
        for (int i = 0; i + 1 < angles.Count; i++)
        {
            if (angles[i + 1] - angles[i] < 1e-6f) continue;
            var p0 = BoundaryAt(poly, centre, start + angles[i]);
            var p1 = BoundaryAt(poly, centre, start + angles[i + 1]);
            tris.AddRange([centre, p1, p0]);
        }
        return tris;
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
