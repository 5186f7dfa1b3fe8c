using System.Numerics;

namespace Sorvanta.Engine.Physics;

/// <summary>
/// Where a sphere moved along a ray first touches a shape. The ray's direction is unit length;
/// a shape that already overlaps the sphere at the ray's origin is touched at distance 0.
/// </summary>
internal static class SweptSphere
{
    /// <summary>Against a sphere: a ray against the sphere grown by the moving sphere's radius.</summary>
    public static RaycastHit? AgainstSphere(Collider collider, Ray ray, float radius, float maxDistance, Vector3 center, float sphereRadius)
    {
        float reach = radius + sphereRadius;
        var oc = ray.Origin - center;
        float c = oc.LengthSquared() - reach * reach;
        float t;
        if (c <= 0f) t = 0f;
        else
        {
            float b = Vector3.Dot(oc, ray.Direction);
            float disc = b * b - c;
            if (b > 0f || disc < 0f) return null;
            t = -b - MathF.Sqrt(disc);
        }
        if (t > maxDistance) return null;
        var moved = ray.GetPoint(t);
        var normal = SafeNormal(moved - center, -ray.Direction);
        return new RaycastHit(collider, center + normal * sphereRadius, normal, t);
    }

    /// <summary>
    /// Against an oriented box (centre, three unit axes, half extents). The distance from the moving
    /// centre to the box is convex along the ray, so its smallest value is found by golden-section
    /// search and the first touch by bisection before it.
    /// </summary>
    public static RaycastHit? AgainstBox(Collider collider, Ray ray, float radius, float maxDistance, Box box)
    {
        double r = radius;
        var start = box.Distance(ray.Origin, out var startContact);
        if (start <= r) return Hit(collider, ray, 0f, startContact);

        // Beyond the box's far side the distance only grows.
        double toCenter = Vector3.Dot(box.Center - ray.Origin, ray.Direction);
        double window = Math.Min(maxDistance, toCenter + box.Half.Length() + r);
        if (!(window > 0)) return null;

        double lo = 0, hi = window;
        const double golden = 0.6180339887498949;
        double a = hi - golden * (hi - lo), b = lo + golden * (hi - lo);
        double fa = box.Distance(ray.GetPoint((float)a), out _), fb = box.Distance(ray.GetPoint((float)b), out _);
        for (int i = 0; i < 80 && hi - lo > 1e-7; i++)
        {
            if (fa <= fb)
            {
                hi = b; b = a; fb = fa;
                a = hi - golden * (hi - lo);
                fa = box.Distance(ray.GetPoint((float)a), out _);
            }
            else
            {
                lo = a; a = b; fa = fb;
                b = lo + golden * (hi - lo);
                fb = box.Distance(ray.GetPoint((float)b), out _);
            }
        }
        double nearest = (lo + hi) / 2;
        if (box.Distance(ray.GetPoint((float)nearest), out _) > r + 1e-6) return null;

        double outside = 0, inside = nearest;
        for (int i = 0; i < 60 && inside - outside > 1e-7; i++)
        {
            double mid = (outside + inside) / 2;
            if (box.Distance(ray.GetPoint((float)mid), out _) <= r) inside = mid;
            else outside = mid;
        }
        float t = (float)inside;
        box.Distance(ray.GetPoint(t), out var contact);
        return Hit(collider, ray, t, contact);
    }

    private static RaycastHit Hit(Collider collider, Ray ray, float t, Vector3 contact) =>
        new(collider, contact, SafeNormal(ray.GetPoint(t) - contact, -ray.Direction), t);

    private static Vector3 SafeNormal(Vector3 v, Vector3 fallback) =>
        v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : fallback;

    /// <summary>A box in world space; valid for rotated and scaled boxes whose parents do not skew them.</summary>
    public readonly record struct Box(Vector3 Center, Vector3 AxisX, Vector3 AxisY, Vector3 AxisZ, Vector3 Half)
    {
        public static Box Of(Transform t, Vector3 localCenter, Vector3 localSize)
        {
            var m = t.LocalToWorldMatrix;
            var x = Vector3.TransformNormal(Vector3.UnitX, m);
            var y = Vector3.TransformNormal(Vector3.UnitY, m);
            var z = Vector3.TransformNormal(Vector3.UnitZ, m);
            var half = Vector3.Abs(localSize) / 2 * new Vector3(x.Length(), y.Length(), z.Length());
            return new Box(Vector3.Transform(localCenter, m), SafeNormal(x, Vector3.UnitX), SafeNormal(y, Vector3.UnitY), SafeNormal(z, Vector3.UnitZ), half);
        }

        /// <summary>Distance from a point to the box (0 inside) and the box's point nearest to it.</summary>
        public double Distance(Vector3 p, out Vector3 closest)
        {
            var d = p - Center;
            float x = Math.Clamp(Vector3.Dot(d, AxisX), -Half.X, Half.X);
            float y = Math.Clamp(Vector3.Dot(d, AxisY), -Half.Y, Half.Y);
            float z = Math.Clamp(Vector3.Dot(d, AxisZ), -Half.Z, Half.Z);
            closest = Center + AxisX * x + AxisY * y + AxisZ * z;
            return Vector3.Distance(p, closest);
        }
    }
}
