using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The checkered ground of an environment: two tile looks alternating. Its layout is kept for authoring; it generates nothing.</summary>
public sealed class TileGenerator : Component
{
    public Template? goTile1;
    public Template? goTile2;
    public int height;
    public int width;
    public Vector2 tileSize;
    public Transform? parent;

    public Template? GetTileTemplate(int x, int y) => (x + y) % 2 != 0 ? goTile2 : goTile1;

    public void Generate() { }
}
