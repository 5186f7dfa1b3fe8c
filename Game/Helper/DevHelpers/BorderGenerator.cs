using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>An environment's border of tiles. Its layout is kept for authoring; it generates nothing.</summary>
public sealed class BorderGenerator : Component
{
    public Template? goTile;
    public int height;
    public int width;
    public Vector2 tileSize;
    public Transform? parent;

    public void Generate() { }
}
