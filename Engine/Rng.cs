/*
 * Forwards each call to the random source of World.Current, looked up anew every time, so draws
 * follow a change of world.
 */
using System.Numerics;

namespace Sorvanta.Engine;

/// <summary>Shorthand for the current world's random source.</summary>
public static class Rng
{
    private static IRandomSource R => World.Current.Random;
    /// <summary>
    /// Two int arguments bind here: Range(0, 1) yields an int, Range(0f, 1f) a float.
    /// </summary>
    public static int Range(int minInclusive, int maxExclusive) => R.Range(minInclusive, maxExclusive);
    public static float Range(float minInclusive, float maxInclusive) => R.Range(minInclusive, maxInclusive);
    public static float Value => R.Value;
    public static Vector3 InsideUnitSphere() => R.InsideUnitSphere();
    public static Vector2 InsideUnitCircle() => R.InsideUnitCircle();
}
