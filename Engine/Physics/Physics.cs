/*
 * Answers ray and swept-sphere queries against the enabled colliders of a world. A collider enters
 * its world's list when enabled and leaves it when disabled, so queries see the list as it stands
 * at the call. PhysicsWorld prepares the direction, skips colliders whose layer is outside the
 * mask, asks the rest for a hit and keeps the nearest or sorts them by distance. Boxes solve rays
 * in local space and spheres solve a quadratic in world space, while sphere casts go to
 * SweptSphere. The collider methods rely on a unit direction, so call them through PhysicsWorld.
 */
using System.Numerics;

namespace Sorvanta.Engine.Physics;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>
    /// The result lies distance world units away only when Direction has unit length; otherwise
    /// distance counts multiples of Direction.
    /// </summary>
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}

/// <summary>
/// A query that returns false hands out the default value, whose Collider is null, so GameObject
/// and Transform may be read only after a hit.
/// </summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
}

/// <summary>A set of layers (0..31) as bits.</summary>
public readonly record struct LayerMask(int Value)
{
    /// <summary>
    /// -1 has all 32 bits set, so layer 31, the sign bit, is included.
    /// </summary>
    public static readonly LayerMask Everything = new(-1);
    public static readonly LayerMask Nothing = new(0);

    public static LayerMask Of(params int[] layers)
    {
        int v = 0;
        // Of(0, 3) gives 1 | 8 = 9. C# uses the low five bits of the shift count, so layer 32
        // would set the bit of layer 0.
        foreach (var l in layers) v |= 1 << l;
        return new LayerMask(v);
    }

    /// <summary>
    /// Compares with != 0 because the bit of layer 31 makes the masked value negative.
    /// </summary>
    public bool Contains(int layer) => (Value & (1 << layer)) != 0;

    public LayerMask Without(int layer) => new(Value & ~(1 << layer));
}

public abstract class Collider : Component
{
    protected override void OnEnable() => World.Physics.Add(this);
    protected override void OnDisable() => World.Physics.Remove(this);

    /// <summary>Distance along a normalised ray to the first hit, or null.</summary>
    internal abstract RaycastHit? Raycast(Ray ray, float maxDistance);

    /// <summary>Where a sphere of <paramref name="radius"/> moved along a normalised ray first touches this collider, or null.</summary>
    internal abstract RaycastHit? SphereCast(Ray ray, float radius, float maxDistance);
}

/// <summary>An axis-aligned box in the object's local space (so it turns and scales with it).</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    internal override RaycastHit? Raycast(Ray ray, float maxDistance)
    {
        var toLocal = Transform.WorldToLocalMatrix;
        var o = Vector3.Transform(ray.Origin, toLocal);
        // Not normalised again after scaling, so t below means the same along the local and the
        // world ray.
        var d = Vector3.TransformNormal(ray.Direction, toLocal);
        var min = Center - Size / 2;
        var max = Center + Size / 2;
        // tMin is the latest entry into the three slabs and tMax the earliest exit; the ray meets
        // the box while tMin <= tMax. For a unit box at the origin and a ray from z = -3 along +Z,
        // the Z slab gives 2.5 and 3.5, so the hit is at 2.5 with axis 2.
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        int axis = -1;
        for (int i = 0; i < 3; i++)
        {
            float oi = Component(o, i), di = Component(d, i), lo = Component(min, i), hi = Component(max, i);
            // A ray parallel to the slab never crosses its planes, and dividing by di could give
            // infinities or NaN. It misses if it starts outside the slab; otherwise this axis sets
            // no limit.
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < lo || oi > hi) return null;
                continue;
            }
            float t1 = (lo - oi) / di, t2 = (hi - oi) / di;
            // A negative direction meets the high plane first, so the two are swapped to keep t1
            // as the entry.
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > tMin) { tMin = t1; axis = i; }
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return null;
        }
        // A negative tMin means the ray starts inside the box or past it. The exit is used then,
        // and if that is negative too the box lies behind.
        float t = tMin >= 0 ? tMin : tMax;
        if (t < 0) return null;
        var localHit = o + d * t;
        var worldHit = Vector3.Transform(localHit, Transform.LocalToWorldMatrix);
        float distance = Vector3.Distance(ray.Origin, worldHit);
        if (distance > maxDistance) return null;
        var localNormal = Vector3.Zero;
        if (axis >= 0) SetComponent(ref localNormal, axis, Component(d, axis) > 0 ? -1 : 1);
        var normal = localNormal == Vector3.Zero ? -ray.Direction : Vector3.Normalize(Transform.TransformDirection(localNormal));
        return new RaycastHit(this, worldHit, normal, distance);
    }

    /// <summary>
    /// The box is taken to world space here, unlike in Raycast, because a non-uniform scale would
    /// turn the moving sphere into an ellipsoid in local space.
    /// </summary>
    internal override RaycastHit? SphereCast(Ray ray, float radius, float maxDistance) =>
        SweptSphere.AgainstBox(this, ray, radius, maxDistance, SweptSphere.Box.Of(Transform, Center, Size));

    private static float Component(Vector3 v, int i) => i == 0 ? v.X : i == 1 ? v.Y : v.Z;

    private static void SetComponent(ref Vector3 v, int i, float value)
    {
        if (i == 0) v.X = value;
        else if (i == 1) v.Y = value;
        else v.Z = value;
    }
}

/// <summary>A sphere around a local centre; its radius grows with the largest world scale axis.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    public float WorldRadius
    {
        get
        {
            // Abs keeps the radius from shrinking or flipping under mirrored scales: scale (1, -3,
            // 2) with Radius 0.5 gives 1.5.
            var s = Vector3.Abs(Transform.LossyScale);
            return Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        }
    }

    internal override RaycastHit? Raycast(Ray ray, float maxDistance)
    {
        var c = WorldCenter;
        float r = WorldRadius;
        var oc = ray.Origin - c;
        // With a unit direction the hit solves t² + 2bt + cc = 0. From 5 units away, aimed at the
        // centre of a sphere of radius 1: b = -5, cc = 24, disc = 1, so t = 4.
        float b = Vector3.Dot(oc, ray.Direction);
        float cc = oc.LengthSquared() - r * r;
        float disc = b * b - cc;
        if (disc < 0) return null;
        float sq = MathF.Sqrt(disc);
        float t = -b - sq;
        // The near root is negative when the ray starts inside, so the far side is hit; the normal
        // still points outward from the centre.
        if (t < 0) t = -b + sq;
        if (t < 0 || t > maxDistance) return null;
        var p = ray.GetPoint(t);
        return new RaycastHit(this, p, Vector3.Normalize(p - c), t);
    }

    internal override RaycastHit? SphereCast(Ray ray, float radius, float maxDistance) =>
        SweptSphere.AgainstSphere(this, ray, radius, maxDistance, WorldCenter, WorldRadius);
}

/// <summary>Ray queries against the enabled colliders of one world.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = [];

    internal void Add(Collider c) => colliders.Add(c);
    internal void Remove(Collider c) => colliders.RemoveSame(c);

    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, LayerMask? mask = null)
    {
        var m = mask ?? LayerMask.Everything;
        // Normalising a zero vector would give NaN, so a zero direction is cast along +Z instead.
        var dir = ray.Direction.LengthSquared() > 0 ? Vector3.Normalize(ray.Direction) : Vector3.UnitZ;
        var r = ray with { Direction = dir };
        RaycastHit? best = null;
        foreach (var c in colliders)
        {
            if (!m.Contains(c.GameObject.Layer)) continue;
            var h = c.Raycast(r, maxDistance);
            // The strict comparison keeps the collider added earlier when two hits are equally
            // far.
            if (h is { } found && (best is null || found.Distance < best.Value.Distance)) best = found;
        }
        hit = best ?? default;
        return best is not null;
    }

    /// <summary>Every hit along the ray, nearest first.</summary>
    public List<RaycastHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, LayerMask? mask = null)
    {
        var m = mask ?? LayerMask.Everything;
        var r = ray with { Direction = Vector3.Normalize(ray.Direction) };
        var hits = new List<RaycastHit>();
        foreach (var c in colliders)
        {
            if (m.Contains(c.GameObject.Layer) && c.Raycast(r, maxDistance) is { } h) hits.Add(h);
        }
        // List.Sort is not stable, so hits at equal distance come in no promised order.
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>
    /// The first collider that a sphere of <paramref name="radius"/>, moved from the ray's origin
    /// along it for at most <paramref name="maxDistance"/>, touches. Colliders that already overlap
    /// the sphere at the origin are hit at distance 0.
    /// </summary>
    public bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance = float.PositiveInfinity, LayerMask? mask = null)
    {
        // Takes the head of the sorted list, so input that SphereCastAll rejects returns false
        // here.
        var hits = SphereCastAll(ray, radius, maxDistance, mask);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>Every collider the moving sphere touches, nearest first; none for a negative or undefined distance or radius.</summary>
    public List<RaycastHit> SphereCastAll(Ray ray, float radius, float maxDistance = float.PositiveInfinity, LayerMask? mask = null)
    {
        var hits = new List<RaycastHit>();
        // The negated comparisons also reject NaN, which a plain "< 0" test would let through.
        // Radius 0 and an infinite distance are allowed. A direction shorter than about 1e-6
        // yields no hits, even for colliders overlapping the origin.
        if (!(maxDistance >= 0f) || !(radius >= 0f) || ray.Direction.LengthSquared() < 1e-12f) return hits;
        var m = mask ?? LayerMask.Everything;
        var r = ray with { Direction = Vector3.Normalize(ray.Direction) };
        foreach (var c in colliders)
        {
            if (m.Contains(c.GameObject.Layer) && c.SphereCast(r, radius, maxDistance) is { } h) hits.Add(h);
        }
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }
}
