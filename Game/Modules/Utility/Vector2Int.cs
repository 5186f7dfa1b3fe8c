/*
 * Holds a grid cell as a value: the neighbour methods return new coordinates without any bounds
 * check, and the equality operators go through the typed Equals.
 */
namespace Sorvanta;

/// <summary>A grid coordinate; top is +y.</summary>
public struct Vector2Int : IEquatable<Vector2Int>
{
    public int x;
    public int y;

    public Vector2Int(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public readonly Vector2Int GetLeft() => new(x - 1, y);
    public readonly Vector2Int GetRight() => new(x + 1, y);
    public readonly Vector2Int GetTop() => new(x, y + 1);
    public readonly Vector2Int GetBotton() => new(x, y - 1);

    public readonly bool Equals(Vector2Int other) => x == other.x && y == other.y;
    public override readonly bool Equals(object? obj) => obj is Vector2Int v && Equals(v);
    /// <summary>
    /// Combines the same two fields that Equals compares, so equal coordinates hash alike in
    /// dictionaries and sets.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(x, y);
    public static bool operator ==(Vector2Int a, Vector2Int b) => a.Equals(b);
    public static bool operator !=(Vector2Int a, Vector2Int b) => !a.Equals(b);
    public override readonly string ToString() => $"({x}, {y})";
}
