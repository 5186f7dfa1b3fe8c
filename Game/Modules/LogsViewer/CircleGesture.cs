using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// One finger drawing a closed loop: a path at least as long as the screen's short side, spanning a
/// quarter of it both ways, that ends near where it began.
/// </summary>
public sealed class CircleGesture
{
    private readonly List<Vector2> path = [];
    private int finger = -1;

    public void Reset()
    {
        path.Clear();
        finger = -1;
    }

    /// <summary>Takes this frame's touches; true in the frame the loop is finished.</summary>
    public bool Feed(IReadOnlyList<Touch> touches, ScreenInfo screen)
    {
        if (touches.Count != 1)
        {
            Reset();
            return false;
        }
        var t = touches[0];
        if (t.Phase == TouchPhase.Began || t.FingerId != finger)
        {
            path.Clear();
            finger = t.FingerId;
        }
        path.Add(t.Position);
        if (t.Phase == TouchPhase.Canceled) Reset();
        if (t.Phase != TouchPhase.Ended) return false;
        bool loop = IsLoop(Math.Min(screen.Width, screen.Height));
        Reset();
        return loop;
    }

    private bool IsLoop(float side)
    {
        if (path.Count < 8 || side <= 0) return false;
        float length = 0f;
        var min = path[0];
        var max = path[0];
        for (int i = 1; i < path.Count; i++)
        {
            length += Vector2.Distance(path[i - 1], path[i]);
            min = Vector2.Min(min, path[i]);
            max = Vector2.Max(max, path[i]);
        }
        var span = max - min;
        return length >= side && span.X >= side / 4 && span.Y >= side / 4 && Vector2.Distance(path[0], path[^1]) <= side / 6;
    }
}
