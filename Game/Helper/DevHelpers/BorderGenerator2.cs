using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>An environment's border of evenly spaced pieces. Its layout is kept for authoring; it generates nothing.</summary>
public sealed class BorderGenerator2 : Component
{
    public Template? goTemplate;
    public float height;
    public float width;
    public int verticalCount;
    public int horizontalCount;
    public Transform? parent;

    public void Generate() { }
}
