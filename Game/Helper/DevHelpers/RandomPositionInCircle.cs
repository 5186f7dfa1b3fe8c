using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Scatters props evenly over a disc on the ground.</summary>
public sealed class RandomPositionInCircle : Component
{
    public float radius;
    public List<Transform> transforms = [];

    public void Execute()
    {
        foreach (var t in transforms)
        {
            var p = Rng.InsideUnitCircle();
            t.Position = new System.Numerics.Vector3(p.X * radius, 0, p.Y * radius);
        }
    }
}
