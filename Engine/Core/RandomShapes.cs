/*
 * Draws points in the enclosing cube or square until one lands inside, so the count of numbers
 * taken from the source varies per call.
 */
using System.Numerics;

namespace Sorvanta.Engine.Core;

/// <summary>Points drawn uniformly inside the unit shapes by rejection, from any source.</summary>
public static class RandomShapes
{
    public static Vector3 InsideUnitSphere<T>(T r) where T : IRandomSource
    {
        while (true)
        {
            var v = new Vector3(r.Range(-1f, 1f), r.Range(-1f, 1f), r.Range(-1f, 1f));
            // About 52% of cube points pass (π/6), so expect roughly two tries.
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    public static Vector2 InsideUnitCircle<T>(T r) where T : IRandomSource
    {
        while (true)
        {
            var v = new Vector2(r.Range(-1f, 1f), r.Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }
}
